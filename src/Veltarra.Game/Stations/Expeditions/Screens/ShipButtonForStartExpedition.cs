/*
 * Adds the ship's figures and a damage check to the squared ship button. Redraw decides whether
 * the ship is too damaged, and ClickButton relies on that result, so a change in health counts
 * only after a redraw.
 */
namespace Veltarra.Game.Stations;

/// <summary>A ship that could join an expedition, unless it is too damaged.</summary>
public sealed class ShipButtonForStartExpedition : ShipButtonSquared
{
    public required SceneObject brokenIcon;
    public required Label combatPowerText;
    public required Label miningPowerText;
    public required Label cargoText;
    public required Label speedText;

    private bool isBroken;

    public override void Redraw()
    {
        base.Redraw();
        // The health share is compared with the percentage scaled to a share. A ship exactly at
        // the limit may still go.
        isBroken =
            ShipSaveData.currentHealth / ShipSaveData.MaxHealth < ExpeditionSettings.MinShipHealthPercentAllowed / 100;
        brokenIcon.SetActive(isBroken);
        ShipSaveData.ShowFigures(combatPowerText, miningPowerText, cargoText, speedText);
    }

    public override void ClickButton()
    {
        if (!isBroken)
            OnClickAction?.Invoke(this);
    }
}
