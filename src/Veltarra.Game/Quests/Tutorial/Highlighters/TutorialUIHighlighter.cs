namespace Veltarra.Game.Quests;

/// <summary>Shows a pointer while the tracked quest is one of these, in one of those states. It never blocks anything.</summary>
public class TutorialUIHighlighter : Component
{
    public List<string> questKeys = [];
    public List<string> questStepKeys = [];
    public SceneObject pointer = null!;

    public virtual void CheckSwitch() => Switch(IsQuestAtStep());

    public virtual void Switch(bool value) => pointer.SetActive(value);

    protected override void OnEnabled()
    {
        CheckSwitch();
        Listen(true);
    }

    protected override void OnDisabled() => Listen(false);

    /// <summary>By then, the panels have been redrawn.</summary>
    protected void NextFrame(Action action) => StartRoutine(AfterOneFrame(action));

    /// <summary>The quest's condition, a frame later and only if this is the right one of many like controls.</summary>
    protected void CheckSwitchLaterIf(Func<bool> isTheOne) =>
        NextFrame(() =>
        {
            if (isTheOne())
                Switch(IsQuestAtStep());
        });

    private static IEnumerable<Wait> AfterOneFrame(Action action)
    {
        yield return Wait.Frame;
        action();
    }

    private bool IsQuestAtStep() =>
        QuestsManager.instance?.TrackedQuest is { } quest
        && questKeys.Contains(quest.data.key)
        && quest.CurStates.Any(state => questStepKeys.Contains(state.data.key));

    private void Listen(bool sign)
    {
        EventManager.UseAction(EventTrigger.OnTakeNewQuest, CheckSwitch, sign);
        EventManager.UseAction(EventTrigger.OnCompliteQuest, CheckSwitch, sign);
        EventManager.UseAction(EventTrigger.OnChangewQuestStae, CheckSwitch, sign);
        EventManager.UseAction(EventTrigger.OnRemoveQuest, CheckSwitch, sign);
    }
}
