/*
 * Works out what a ship costs to buy, sell, repair and refuel from its type, micromodules and
 * present state. Repair and fuel prices are rounded up, so part of a unit is charged as a whole
 * one.
 */
namespace Veltarra.Game.Ships;

public sealed partial class ShipSaveData
{
    private float MissingHealth => MathF.Max(0, MaxHealth - currentHealth);

    public int GetBuyPrice() => GetShipData()?.price ?? 0;

    /// <summary>Of all its equipment, only micromodules add to a ship's value.</summary>
    public int GetSellPrice() =>
        micromodulesSlots.Sum(slot => slot.GetSellPrice()) + GetBuyPrice() / GameplaySettings.ShipSalePriceDivider;

    public int GetRepairPriceInMoney()
    {
        // Reading MaxHealth may lower currentHealth, so it comes before the division.
        var maxHealth = MaxHealth;
        // With 50 of 200 health left this is 0.75. A maximum of 0 costs nothing.
        var damage = maxHealth > 0 ? 1 - currentHealth / maxHealth : 0;
        return Scalar.CeilToInt(GameplaySettings.PercentSellPriceToRepairPrice / 100 * GetSellPrice() * damage);
    }

    public int GetRepairPriceInEnergon() => Scalar.CeilToInt(MissingHealth / GameplaySettings.RepairHealthByOneEnergen);

    public int GetRefuelPriceInMoney() => Scalar.CeilToInt((MaxFuel - fuel) / GameplaySettings.RefuelPricePerMoney);

    public int GetRefuelPriceInEnergon() => Scalar.CeilToInt((MaxFuel - fuel) / GameplaySettings.RefuelPricePerEnergen);
}
