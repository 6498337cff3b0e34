/*
 * Builds one button for each ship given and reports the one picked through OnSelectButton. At most
 * one button is selected at a time, and rebuilding the list drops the selection.
 */
namespace Veltarra.Game.Stations;

/// <summary>Ships to choose from.</summary>
public sealed class PanelShipList : Component
{
    public required Template<ShipButtonSquared> buttonPrefab;
    public required SceneObject buttonsContent;
    public Action<ShipSaveData>? OnSelectButton;

    private readonly List<ShipButtonSquared> buttons = [];
    private ShipButtonSquared? selectedButton;

    public bool HaveButtons => buttons.Count > 0;

    public void RedrawList(List<ShipSaveData> ships)
    {
        ClearList();
        buttons.AddRange(ships.Select(ship => buttonPrefab.Instantiate(buttonsContent).Init(SelectButton, ship)));
    }

    public void ClearList()
    {
        buttons.ForEach(button => button.SceneObject.Destroy());
        buttons.Clear();
        selectedButton = null;
    }

    public void SelectButton(ShipButtonSquared button)
    {
        DeselectCurButton();
        selectedButton = button;
        button.Select();
        // Comes last because the listener may rebuild the list: StartExpeditionPanel's AddShip
        // does so, which destroys this very button and clears the selection.
        OnSelectButton?.Invoke(button.ShipSaveData);
    }

    public void DeselectCurButton()
    {
        selectedButton?.Deselect();
        selectedButton = null;
    }
}
