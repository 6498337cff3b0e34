namespace Veltarra.Game.Areas;

/// <summary>Shows the way to a field, and hides once the player is in it.</summary>
public sealed class RadarMarkerAsteroidsField : RadarMarker
{
    private ZonePresence? presence;

    public override void Init(RadarObject radarObject)
    {
        base.Init(radarObject);
        var field = (RadarObjectAsteroidField)radarObject;
        leg.Color = neutralColor = field.legColor;
        presence ??= new ZonePresence(field.zoneTarget);
    }

    public override bool CheckVisible(float distance) =>
        SwitchVisibility(presence is not { PlayerInZone: true } && IsInRange(distance));

    protected override void OnDestroyed() => presence?.Dispose();
}
