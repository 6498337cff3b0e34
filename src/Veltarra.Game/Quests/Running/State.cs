/*
 * Runs a stage's transitions and raises its start and end events. The controller calls Enter and
 * Exit; a transition whose objectives are met calls TransitionComplite, which sends the controller
 * on, and that leads back to Exit. This can happen while Enter is still running, so active and
 * startIsDue are set before a transition is entered.
 */
namespace Veltarra.Game.Quests;

/// <summary>One stage of a running quest.</summary>
public sealed class State : Component
{
    public readonly List<Transition> transitions = [];

    private bool startIsDue;

    public bool active { get; private set; }
    public QuestController QuestController { get; private set; } = null!;
    public StateData data { get; private set; } = new();
    public StatesSaveData saveData { get; private set; } = new();

    public void Init(StateData definition, StatesSaveData saved, QuestController quest)
    {
        (data, saveData, QuestController) = (definition, saved, quest);
        foreach (var (i, transitionData) in data.transitionDatas.Index())
        {
            var transition = SceneObject.AddChild($"Transition {i}").Add(new Transition());
            transition.Init(transitionData, saveData.transitionSaves.AtOrAppend(i, () => new()), this);
            transitions.Add(transition);
        }
    }

    public void Enter()
    {
        active = startIsDue = true;
        // If the first of two transitions is already met, it moves the quest on, Exit clears
        // active, and TakeWhile stops before the second is entered.
        foreach (var transition in transitions.TakeWhile(_ => active))
            transition.Enter(isEnterFromEnding: false);
        AnnounceStart();
    }

    public void Exit()
    {
        // A state that is left while it is being entered still starts before it ends.
        AnnounceStart();
        if (active)
            data.OnEndState?.Invoke();
        active = false;
        foreach (var transition in transitions)
            transition.Exit();
    }

    public void ActivateTransitionsWithEnding()
    {
        foreach (var transition in transitions)
        {
            // IsReady is read again for each transition, because entering one may end the quest at
            // once.
            if (!QuestController.IsReady && transition.data.HaveEnding && !transition.active)
                transition.Enter(isEnterFromEnding: true);
        }
    }

    public void TransitionComplite(Transition transition)
    {
        GeneralUI.Current.topPanel.SwitchQuestHighlight(true);
        // No next state means that the quest is over, and End looks up the ending by the
        // transition's endingKey.
        if (transition.data.nextStateKeys.Count == 0)
            QuestController.End(transition);
        else
            QuestController.ToState([.. transition.data.nextStateKeys]);
    }

    public void UpdateSaveDatas()
    {
        foreach (var transition in transitions)
            transition.UpdateSaveDatas();
    }

    private void AnnounceStart()
    {
        if (!startIsDue)
            return;

        startIsDue = false;
        data.OnStartState?.Invoke();
    }
}
