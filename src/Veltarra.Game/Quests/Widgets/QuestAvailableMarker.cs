/*
 * Recomputes the marker from the manager's current quests at start and on each quest event it
 * listens to, keeping no state of its own.
 */
namespace Veltarra.Game.Quests;

/// <summary>Lights a marker while the journal holds a quest that the player has not seen there.</summary>
public sealed class QuestAvailableMarker : Component
{
    public required SceneObject _marker;

    /// <summary>
    /// Without a manager the marker is switched off.
    /// </summary>
    public void InitQuestMark() =>
        _marker.SetActive(QuestsManager.instance?.currentQuests.Exists(quest => !quest.saveData.isReaded) ?? false);

    protected override void OnCreated() => Listen(true);

    protected override void OnStarted() => InitQuestMark();

    protected override void OnDestroyed() => Listen(false);

    /// <summary>
    /// Called with true on creation and false on destruction, so the subscriptions do not depend on
    /// the component being enabled.
    /// </summary>
    private void Listen(bool join)
    {
        EventManager.UseAction(EventTrigger.OnTakeNewQuest, InitQuestMark, join);
        EventManager.UseAction(EventTrigger.OnCompliteQuest, InitQuestMark, join);
        EventManager.UseAction(EventTrigger.OnRemoveQuest, InitQuestMark, join);
        EventManager.UseAction(EventTrigger.OnOpenQuestsPanel, InitQuestMark, join);
        if (join)
            EventManager.OnQuestAddedToManager += InitQuestMark;
        else
            EventManager.OnQuestAddedToManager -= InitQuestMark;
    }
}
