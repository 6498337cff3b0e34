/*
 * Describes things that can appear on the radar: where they are, which kind of marker they get and
 * how they stand to the player. The base class registers with Radar at its start and withdraws
 * when disabled; subclasses replace the position, the relation or the registration.
 */
namespace Veltarra.Game.Areas;

/// <summary>Puts its object on the radar, from its start until it is switched off.</summary>
public class RadarObject : Component
{
    public Sprite? icon;
    public RadarObjectType type;

    /// <summary>Its x and z.</summary>
    public virtual Vector2 Position => Placement.Position.XZ;

    /// <summary>
    /// Read when the marker is made and again on Radar.RedrawMarkerColor, so a later change shows
    /// only after that call.
    /// </summary>
    public virtual RadarObjectRelationType GetObjectRelationType() => RadarObjectRelationType.neutral;

    protected override void OnStarted() => Radar.AddMarker(this);

    protected override void OnDisabled() => Radar.RemoveMarker(this);
}

public sealed class RadarObjectNpcStation : RadarObject;

public sealed class RadarObjectPlayerStation : RadarObject
{
    public override RadarObjectRelationType GetObjectRelationType() => RadarObjectRelationType.friend;
}

/// <summary>
/// Only the adding is switched off. The inherited OnDisabled still removes the marker.
/// </summary>
public sealed class RadarObjectCustomPointer : RadarObject
{
    /// <summary>The pointers' manager adds its marker, each time that it is shown.</summary>
    protected override void OnStarted() { }
}

public sealed class RadarObjectAsteroidField : RadarObject
{
    public required Zone zoneTarget;
    public Color legColor;

    public override Vector2 Position => zoneTarget.Center.XZ;
}

public sealed class RadarObjectZone : RadarObject
{
    public required Zone zoneTarget;
    /// <summary>
    /// Filled in by RadarMarkerZone.Init, and null when the mission lists no zone with this key.
    /// </summary>
    public ZoneDataForMap? zoneData;
    public Color zoneColor;

    public override Vector2 Position => zoneTarget.Center.XZ;
}

public enum RadarObjectType
{
    common = 0,
    playerStation = 1,
    npcShip = 2,
    customPointer = 3,
    questPointer = 4,
    zone = 5,
    asteroidField = 6,
}

public enum RadarObjectRelationType
{
    neutral = 0,
    friend = 1,
    enemy = 2,
}
