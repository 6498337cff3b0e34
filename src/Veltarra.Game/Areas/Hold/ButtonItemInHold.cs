namespace Veltarra.Game.Areas;

/// <summary>A stack of the hold, which can be thrown out unless a quest needs it.</summary>
public sealed class ButtonItemInHold : CargoRow<ButtonItemInHold>
{
    public required SceneObject throwPart;
    public required SceneObject notAllowThrow;

    /// <summary>The hold's own record, so its count is always current.</summary>
    public ItemSaveData curData { get; private set; } = new();

    public override string Key => curData.key;
    public override int Count => curData.count;

    public ButtonItemInHold Init(Action<ButtonItemInHold> onClick, ItemSaveData stack)
    {
        curData = stack;
        var item = ItemStorage.GetItemDataByKey(stack.key);
        var isQuestItem = item?.itemType == ItemType.questItem;
        throwPart.SetActive(!isQuestItem);
        notAllowThrow.SetActive(isQuestItem);
        return Show(onClick, item);
    }

    public void ThrowOff() => MissionManager.Current.holdPanel.ThrowOff(Key, ChosenCount);
}
