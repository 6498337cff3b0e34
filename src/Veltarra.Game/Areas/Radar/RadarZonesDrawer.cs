/*
 * Holds the pictures of the wanted zones and moves them with the player each frame. RedrawZones
 * takes the full set of keys and changes only the difference: from a, b to b, c it destroys a,
 * keeps b and adds c.
 */
namespace Veltarra.Game.Areas;

/// <summary>Draws the zones that the tracked quest points at.</summary>
public sealed class RadarZonesDrawer : Component
{
    public required Template<RadarZone> zoneSource;

    private readonly List<RadarZone> zones = [];

    public void RedrawZones(List<string> zoneKeys)
    {
        // FindAll returns a new list, so zones can shrink inside the loop.
        foreach (var stale in zones.FindAll(zone => !zoneKeys.Contains(zone.zoneKey)))
        {
            stale.SceneObject.Destroy();
            zones.Remove(stale);
        }

        foreach (var key in zoneKeys)
        {
            if (zones.Exists(zone => zone.zoneKey == key) || RadarZone.DataOf(key) is not { } data)
                continue;

            zones.Add(zoneSource.Instantiate(SceneObject));
            zones[^1].Init(data, Radar.ZonesScaleFactor);
        }
    }

    protected override void OnLateFrame()
    {
        // At 100 / 1000 a zone 3000 away lies 300 from the centre, beyond the rim.
        foreach (var zone in zones)
            zone.Redraw(MissionManager.Current.player.Placement, Radar.UiRadius / Radar.MaxDistanceInside);
    }
}
