namespace Veltarra.Game.Ships;

/// <summary>A rocket takes its damage and blast from the launcher that it names. Firing uses none up.</summary>
public sealed class RocketData : AmmunitionData
{
    public required Template<Rocket> rocketTemplate;
}
