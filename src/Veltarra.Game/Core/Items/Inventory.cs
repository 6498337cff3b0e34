/*
 * Keeps item counts as one stack for each key. Adding and taking by key first look up the item's
 * data, then go on to the overload that changes the stack and raises the events. FindStack serves
 * both changes and counts.
 */
namespace Veltarra.Game.Core;

/// <summary>Stacks in the order in which they were first added, one for each key. Room is the caller's concern.</summary>
public sealed class Inventory
{
    public List<ItemSaveDataTyped> items = [];

    public Inventory() { }

    /// <summary>A list of its own, but the same stacks.</summary>
    public Inventory(Inventory source) => items = [.. source.items];

    public event Action? OnInventoryChanged;
    public event Action<ItemSaveDataTyped>? OnInventoryItemAdded;

    /// <summary>
    /// The live list, not a copy: changes made through it raise no event.
    /// </summary>
    public List<ItemSaveDataTyped> AllItems => items;

    public void AddItem(string key, int number)
    {
        if (ItemStorage.GetItemDataByKey(key) is { } itemData)
            AddItem(itemData, number);
    }

    public void AddItem(ItemData itemData, int number)
    {
        var stack = FindStack(itemData.key);
        // A new stack starts at 0, so that the addition below serves new and known stacks alike.
        if (stack is null)
            items.Add(stack = new ItemSaveDataTyped(itemData.key, 0, itemData.itemType));

        stack.count += number;
        OnInventoryChanged?.Invoke();
        // Listeners get the whole stack with its new total, not the number added.
        OnInventoryItemAdded?.Invoke(stack);
    }

    public void TakeItem(string key, int number)
    {
        if (ItemStorage.GetItemDataByKey(key) is { } itemData)
            TakeItem(itemData, number);
    }

    public void TakeItem(ItemData itemData, int number)
    {
        if (FindStack(itemData.key) is not { } stack)
        {
            Log.Warning(
                $"An attempt to take an item from the inventory that does not exist there. ItemKey: {itemData.key}"
            );
            return;
        }

        stack.count -= number;
        // Taking 8 from 5 gives -3, so the stack goes and the count reads 0. An item added again
        // later joins at the end of the list.
        if (stack.count <= 0)
            items.Remove(stack);
        OnInventoryChanged?.Invoke();
    }

    public int CheckItemCount(string itemKey) =>
        ItemStorage.GetItemDataByKey(itemKey) is { } itemData ? CheckItemCount(itemData) : 0;

    public int CheckItemCount(ItemData itemData) => FindStack(itemData.key)?.count ?? 0;

    public int GetItemsAmount()
    {
        var amount = 0;
        foreach (var stack in items)
            amount += stack.count;
        return amount;
    }

    public void GetItemsListByType(ItemType itemType, List<ItemSaveDataTyped> list)
    {
        // The caller's list is reused, and it must not be this inventory's own, which would be
        // emptied here before it is read. The stacks put in it are the inventory's, not copies.
        list.Clear();
        list.AddRange(StacksOf(itemType));
    }

    public void GetAllItemsAsItemSaveData(ItemType itemType, List<ItemSaveData> list)
    {
        list.Clear();
        list.AddRange(StacksOf(itemType));
    }

    /// <summary>Raises no event.</summary>
    public void Clear() => items.Clear();

    private IEnumerable<ItemSaveDataTyped> StacksOf(ItemType itemType) =>
        items.Where(stack => stack.itemType == itemType);

    // A plain loop: objectives and the HUD count a hold every frame.
    private ItemSaveDataTyped? FindStack(string key)
    {
        foreach (var stack in items)
        {
            if (stack.key == key)
                return stack;
        }

        return null;
    }
}
