/*
 * Builds the tool buttons from a list of stacks and tracks the selected one. A clicked button
 * calls SelectButton, which moves the selection and reports the stack through OnSelectButton.
 */
namespace Veltarra.Game.Ships;

/// <summary>A button for each stack of tools, of which one at most is selected.</summary>
public sealed class ToolsScroll : Component
{
    public required Template<ToolButtonInInventory> buttonPrefab;
    public required UiRect buttonsContent;
    public Action<ItemSaveData>? OnSelectButton;

    private readonly List<ToolButtonInInventory> buttons = [];
    private ToolButtonInInventory? selectedButton;

    public void RedrawList(IEnumerable<ItemSaveData> stacks)
    {
        ClearList();
        foreach (var stack in stacks)
            buttons.Add(buttonPrefab.Instantiate(buttonsContent.SceneObject).SetInfo(SelectButton, stack));
    }

    public void ClearList()
    {
        // Comes before the buttons are destroyed, so selectedButton never keeps pointing at a
        // destroyed one.
        DeselectCurButton();
        buttons.ForEach(button => button.SceneObject.Destroy());
        buttons.Clear();
    }

    public void SelectButton(ToolButtonInInventory button)
    {
        // A second click on the same button deselects it, selects it again and reports it once
        // more.
        DeselectCurButton();
        selectedButton = button;
        button.Select();
        OnSelectButton?.Invoke(button.curToolData);
    }

    public void DeselectCurButton()
    {
        selectedButton?.Deselect();
        selectedButton = null;
    }
}
