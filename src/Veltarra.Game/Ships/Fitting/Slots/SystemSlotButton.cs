/*
 * Binds a slot that a ship has once, tells the icon's material whether the part is built in, and
 * offers a warning for a part of too low a tier.
 */
namespace Veltarra.Game.Ships;

/// <summary>The slot of something that no ship is without: emptied, it shows the built-in part behind it.</summary>
public abstract class SystemSlotButton : ShipSlotInstallButtonBase
{
    public required Button lowTierMessageButton;
    public required TierWarning _tierWarning;

    public void SetNewInfo(ShipSaveData shipInfo, Action<ShipSlotInstallButtonBase> ClickAction) =>
        Bind(shipInfo, DefinitionIn(shipInfo.Type).tier, ClickAction);

    public override void Redraw()
    {
        // Closed first, since its text may describe a part that has just been replaced.
        _tierWarning.Close();
        base.Redraw();

        var isBuiltIn = Slot is { isPreinstalled: true };
        icon.ApplyMaterial(isBuiltIn);
        // A built-in part gets no marker, whatever its tier.
        lowTierMessageButton.SceneObject.SetActive(
            !isBuiltIn && Fitted is { } fitted && EquipmentHelper.IsLowTierEquipment(Tier, fitted.equipmentTier)
        );
    }

    public void ClickWarningMarker() => _tierWarning.Show(this, caller: null);

    protected abstract ShipSlotData DefinitionIn(ShipData type);
}
