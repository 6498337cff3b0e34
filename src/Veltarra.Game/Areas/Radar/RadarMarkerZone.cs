namespace Veltarra.Game.Areas;

/// <summary>Draws a zone's outline in place of an icon.</summary>
public sealed class RadarMarkerZone : RadarMarker
{
    public required RadarZone radarZone;

    public override void Init(RadarObject radarObject)
    {
        curObject = radarObject;
        icon.SceneObject.SetActive(false);
        var zone = (RadarObjectZone)radarObject;
        zone.zoneData = RadarZone.DataOf(zone.zoneTarget.Key);
        if (zone.zoneData is null)
            return;

        radarZone.Init(zone.zoneData, Radar.ZonesScaleFactor);
        radarZone.SetColor(zone.zoneColor);
    }

    /// <summary>The outline keeps its own colour.</summary>
    public override void RedrawColor() { }

    /// <summary>A zone stands on no leg.</summary>
    public override void RedrawLeg(float legHeight) { }

    protected override void OnLateFrame() =>
        radarZone.Redraw(MissionManager.Current.player.Placement, Radar.UiRadius / Radar.MaxDistanceInside);
}
