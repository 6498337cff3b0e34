/*
 * Turns a zone's enter, stay and exit events into one flag; the owner must call Dispose, or the
 * zone keeps calling this object.
 */
namespace Veltarra.Game.Areas;

/// <summary>Follows whether the player is in a zone, from what the zone announces.</summary>
internal sealed class ZonePresence : IDisposable
{
    private readonly Zone zone;

    public ZonePresence(Zone zone)
    {
        this.zone = zone;
        zone.OnPlayerEnterAction += Enter;
        // Stay counts as entering, so a player already inside when this is made is noticed too.
        zone.OnPlayerStayAction += Enter;
        zone.OnPlayerExitAction += Exit;
    }

    public bool PlayerInZone { get; private set; }

    public void Dispose()
    {
        zone.OnPlayerEnterAction -= Enter;
        zone.OnPlayerStayAction -= Enter;
        zone.OnPlayerExitAction -= Exit;
    }

    private void Enter() => PlayerInZone = true;

    private void Exit() => PlayerInZone = false;
}
