namespace Veltarra.Game.Quests;

/// <summary>Hints that follow one another. Triggered again, a chain goes on with its first step not yet shown.</summary>
public sealed class TutorialChain
{
    public required string key;
    public EventTrigger triggerForStart;
    public required List<TutorialData> tutorialDatas;

    private Action? OnCall;

    /// <summary>Null until the chain has shown a step.</summary>
    public TutorialChainSaveData? SaveData =>
        GameManager.GameInfo.complitedTutorialChains.Find(record => record.key == key);

    public void Subscribe(TutorialManager manager)
    {
        if (OnCall is not null)
            return;

        OnCall = () => Call(manager);
        EventManager.UseAction(triggerForStart, OnCall, true);
    }

    public void Desubscribe()
    {
        if (OnCall is not null)
            EventManager.UseAction(triggerForStart, OnCall, false);
        OnCall = null;
    }

    public void Call(TutorialManager manager)
    {
        if (SaveData is not { } record)
            manager.CallTutorial(key, 0, autoshow: true);
        else if (tutorialDatas.Find(step => !record.ids.Contains(step.id)) is { id: >= 0 } unseen)
            manager.CallTutorial(key, unseen.id, autoshow: true);
    }

    /// <summary>The step that follows, passing over those whose ids are given.</summary>
    internal TutorialData? After(TutorialData step, IReadOnlyList<int> skipped)
    {
        var next = step;
        for (var hop = 0; hop < tutorialDatas.Count && next is { nextId: > 0 and var id }; hop++)
        {
            next = tutorialDatas.Find(each => each.id == id);
            if (!skipped.Contains(id))
                return next;
        }

        return null;
    }
}
