/*
 * Shows one stack of tools as a list button; SetInfo stores the click handler and the stack, which
 * ToolsScroll reads back when the button is clicked.
 */
namespace Veltarra.Game.Ships;

public sealed class ToolButtonInInventory : TintedButton<ToolButtonInInventory>
{
    public required Image iconImage;
    public required Label nameText;
    public required Label numberText;

    /// <summary>Given by <see cref="SetInfo"/>, as the list creates the button.</summary>
    public ItemSaveData curToolData { get; private set; } = null!;

    public ToolButtonInInventory SetInfo(Action<ToolButtonInInventory> onClick, ItemSaveData stack)
    {
        (OnClickAction, curToolData) = (onClick, stack);
        // A key with no tool still gets a button, with the raw key as its name and no icon.
        var tool = ItemStorage.GetToolDataByKey(stack.key);
        iconImage.Sprite = tool?.icon;
        nameText.Text = tool?.ItemName ?? stack.key;
        numberText.Text = $"{stack.count}";
        return this;
    }
}
