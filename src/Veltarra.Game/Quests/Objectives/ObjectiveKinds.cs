/*
 * Maps a kind of objective to a new object of its class, which holds no settings from the quest
 * until Init is called with the data text, the saved text and the owning transition; that must
 * come before Enter, whose first test reads the transition.
 */
namespace Veltarra.Game.Quests;

public static class ObjectiveKinds
{
    /// <summary>
    /// A kind without an arm throws and does not return null. The named kinds start at 10, so an
    /// unset kind of 0 ends there too.
    /// </summary>
    public static QuestDinamic Create(QuestDinamicsNames kind) =>
        kind switch
        {
            QuestDinamicsNames.ReachPosition => new ReachPosition(),
            QuestDinamicsNames.DeliverItemsToNPCStation => new DeliverItemsToNPCStation(),
            QuestDinamicsNames.ReachZone => new ReachZone(),
            QuestDinamicsNames.BackToOwnStation => new BackToOwnStation(),
            QuestDinamicsNames.CollectItems => new CollectItems(),
            QuestDinamicsNames.HaveItemsInHold => new HaveItemsInHold(),
            QuestDinamicsNames.HaveResourcesOnStation => new HaveResourcesOnStation(),
            QuestDinamicsNames.ProduceItems => new ProduceItems(),
            QuestDinamicsNames.DestroyObject => new DestroyObject(),
            QuestDinamicsNames.DestroyCreatedObject => new DestroyCreatedObject(),
            QuestDinamicsNames.BuildInOunStation => new BuildInOunStation(),
            QuestDinamicsNames.TeachInvention => new TeachInvention(),
            QuestDinamicsNames.LoadInNpcStation => new LoadInNpcStation(),
            QuestDinamicsNames.UnloadInNpcStation => new UnloadInNpcStation(),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No objective is of this kind."),
        };
}
