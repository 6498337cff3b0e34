namespace Veltarra.Game.Core;

/// <summary>Whether the fire button must be held, or toggles.</summary>
public enum ShootingMethodTypes
{
    hold = 0,
    tap = 1,
}
