namespace Veltarra.Game.Ships;

/// <summary>What a weapon is made for. Common damage suits every target.</summary>
public enum DamageType
{
    common = 0,
    mining = 1,
    combat = 2,
}
