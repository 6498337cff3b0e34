namespace Veltarra.Game.Quests;

public static class ObjectiveKinds
{
    public static QuestDinamic Create(QuestDinamicsNames kind) =>
        kind switch
        {
            QuestDinamicsNames.ReachPosition => new ReachPosition(),
            QuestDinamicsNames.ReachZone => new ReachZone(),
            QuestDinamicsNames.BackToOwnStation => new BackToOwnStation(),
            QuestDinamicsNames.CollectItems => new CollectItems(),
            QuestDinamicsNames.HaveItemsInHold => new HaveItemsInHold(),
            QuestDinamicsNames.HaveResourcesOnStation => new HaveResourcesOnStation(),
            QuestDinamicsNames.ProduceItems => new ProduceItems(),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No objective is of this kind."),
        };
}
