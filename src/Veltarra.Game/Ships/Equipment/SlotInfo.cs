namespace Veltarra.Game.Ships;

/// <summary>A slot as the fitting rules see it.</summary>
/// <param name="DamageType">Only the two kinds of weapon slot have one.</param>
public readonly record struct SlotInfo(ShipEquipmentSlotType Kind, int Tier, DamageType? DamageType = null);
