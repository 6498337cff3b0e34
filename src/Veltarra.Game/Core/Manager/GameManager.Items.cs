/*
 * Routes each item by its type to the store that holds it: a balance, the common inventory, or a
 * list of stacks for modules or for resources. Adding and taking use matching switches, so a new
 * item type needs a look at both, at StacksOf and at CheckItemCount. The general change event
 * comes after the store has been updated. Taking does not report a shortage, so a caller that
 * needs the full amount has to check the count first.
 */
namespace Veltarra.Game.Core;

public sealed partial class GameManager
{
    public void AddItemToInventory(string key, int count) =>
        AddItemToInventory(ItemStorage.GetItemDataByKey(key), count);

    /// <summary>Puts any kind of item where it belongs.</summary>
    public void AddItemToInventory(ItemData? data, int count)
    {
        // An unknown key arrives here as null from the catalogue; nothing is added and no event is
        // raised.
        if (data is null)
            return;

        // csharpier-ignore
        switch (data.itemType)
        {
            case ItemType.energy: AddEnergy(count); break;
            case ItemType.science: AddScience(count); break;
            case ItemType.energen: AddEnergen(count); break;
            case ItemType.money: AddMoney(count); break;
            case ItemType.equipment: GameInfo.commonInventory.AddItem(data.key, count); break;
            case ItemType.tool: GameInfo.commonInventory.AddItem(data, count); break;
            default: AddToStack(data, count); break;
        }

        EventManager.OnChangeResurce?.Invoke();
    }

    public void TakeItemFromInventory(ItemData data, int count)
    {
        // Stops before the switch, because a negative count would make a stack grow in
        // TakeFromStack, and the change event would be raised as well.
        if (count < 0)
            return;

        // csharpier-ignore
        switch (data.itemType)
        {
            case ItemType.energy: TakeEnergy(count); break;
            case ItemType.science: TakeScience(count); break;
            case ItemType.energen: TakeEnergen(count); break;
            case ItemType.money: TakeMoney(count); break;
            case ItemType.equipment: GameInfo.commonInventory.TakeItem(data.key, count); break;
            case ItemType.tool: GameInfo.commonInventory.TakeItem(data, count); break;
            default: TakeFromStack(data, count); break;
        }

        // Raised even when the item had no stack and nothing was taken, so listeners should not
        // treat it as proof of a change.
        EventManager.OnChangeResurce?.Invoke();
    }

    /// <summary>Equipment, ammunition and quest items always count as 0 here.</summary>
    public int CheckItemCount(ItemData data) =>
        data.itemType switch
        {
            ItemType.energy => CheckEnergyCount(),
            ItemType.science => CheckScienceCount(),
            ItemType.energen => CheckEnergenCount(),
            ItemType.money => CheckMoneyCount(),
            ItemType.resource => FindStack(GameInfo.resourcesInInventory, data.key)?.count ?? 0,
            ItemType.module => FindStack(GameInfo.modulesInInventory, data.key)?.count ?? 0,
            ItemType.tool => GameInfo.commonInventory.CheckItemCount(data),
            _ => 0,
        };

    /// <summary>The station's stock of a resource, a quest item or energy.</summary>
    public int CheckResourceCount(string key) =>
        key == ItemKeys.Energy ? CheckEnergyCount() : FindStack(GameInfo.resourcesInInventory, key)?.count ?? 0;

    /// <summary>
    /// Ammunition and quest items share the resource list. Null means that the type is not kept in
    /// stacks, and the stack methods then do nothing.
    /// </summary>
    private static List<ItemSaveData>? StacksOf(ItemData data) =>
        data.itemType switch
        {
            ItemType.module => GameInfo.modulesInInventory,
            ItemType.resource or ItemType.ammunition or ItemType.questItem => GameInfo.resourcesInInventory,
            _ => null,
        };

    /// <summary>
    /// Returns the live stack rather than a copy, so callers change the saved count through it.
    /// AddToStack searches here before adding, which keeps it from creating a second stack for a
    /// key.
    /// </summary>
    private static ItemSaveData? FindStack(List<ItemSaveData> stacks, string key)
    {
        foreach (var stack in stacks)
        {
            if (stack.key == key)
                return stack;
        }

        return null;
    }

    private void AddToStack(ItemData data, int count)
    {
        if (StacksOf(data) is not { } stacks)
            return;

        if (FindStack(stacks, data.key) is { } stack)
        {
            // A stack that exists keeps its place, so only a new resource stack leads to sorting.
            stack.count += count;
            return;
        }

        stacks.Add(new ItemSaveData { key = data.key, count = count });
        if (data.itemType == ItemType.resource)
            SortResourcesInInventory();
    }

    private void TakeFromStack(ItemData data, int count)
    {
        if (StacksOf(data) is not { } stacks || FindStack(stacks, data.key) is not { } stack)
            return;

        // Taking 8 from a stack of 5 gives -3, which removes the stack just as an exact 0 does, so
        // no empty or negative stack remains after taking.
        stack.count -= count;
        if (stack.count > 0)
            return;

        stacks.Remove(stack);
        if (data.itemType == ItemType.resource)
            SortResourcesInInventory();
    }
}
