namespace Veltarra.Game.Core;

public sealed partial class GameManager
{
    /// <summary>Puts the stock in catalogue order, and drops stacks that are neither resources nor quest items.</summary>
    public void SortResourcesInInventory()
    {
        var stacks = GameInfo.resourcesInInventory;
        GameInfo.resourcesInInventory =
        [
            .. ItemStorage
                .AllResources.Concat<ItemData>(ItemStorage.QuestItems)
                .Select(item => stacks.Find(stack => stack.key == item.key))
                .OfType<ItemSaveData>(),
        ];
    }

    /// <summary>Brings a record from any earlier version up to date, and sets its timed tasks running.</summary>
    public void InitializeGameInfo() => new SaveRepair(this, GameInfo).Run();
}
