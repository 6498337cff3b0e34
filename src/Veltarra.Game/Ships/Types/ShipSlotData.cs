namespace Veltarra.Game.Ships;

/// <summary>A slot of a ship type. It takes equipment up to its tier.</summary>
public class ShipSlotData
{
    public int tier = 1;
}

public sealed class WeaponSlotData : ShipSlotData
{
    public DamageType damageType = DamageType.common;
}
