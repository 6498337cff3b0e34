/*
 * Fills the header from a module's data, its speed multiplier and its upgrades, and can be drawn
 * again for another module.
 */
namespace Veltarra.Game.Stations;

/// <summary>Names a module in the industry window, with its time factor and its upgrades.</summary>
public sealed class ModuleHeader : Component
{
    public required ClickableIcon moduleIcon;
    public required Label nameText;
    public required Label timeText;
    public required Template<ClickableIcon> upgradeIconSource;
    public required SceneObject upgradeIconsContainer;

    public void Draw(ModuleBase module)
    {
        moduleIcon.SetItemData(module.Data);
        nameText.Text = module.Data.ItemName;
        // The multiplier scales time, so 0.75 shows as 75% and a lower figure means faster
        // production.
        timeText.Text = $"{Scalar.RoundToInt(module.ProducingSpeedMultiplier * 100)}%";
        upgradeIconsContainer.DestroyChildren();
        foreach (var upgrade in module.UpgradeModules)
            upgradeIconSource.Instantiate(upgradeIconsContainer).SetItemData(upgrade.Data);
    }
}
