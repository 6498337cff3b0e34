namespace Veltarra.Content.Data;

/// <summary>Where everything in the area lies. The scene, the map, the traffic and the quests are all made from it.</summary>
public sealed class AreaPlan : SettingsAsset
{
    /// <summary>
    /// How far short of a place its road ends, to leave room for what stands there, and for the ride that runs on past
    /// the last ring.
    /// </summary>
    private const float RoadApproach = 300;

    public static AreaPlan Current => AssetStore.Get<AreaPlan>(nameof(AreaPlan));

    public required MissionInfo mission;
    public required Vector2 size;

    /// <summary>The key of the player's station, which stands at the origin.</summary>
    public required string homeKey;
    public required Vector2 takeoff;
    public required List<PlannedField> fields;
    public required List<PlannedZone> regions;
    public required List<PlannedZone> eventZones;
    public required List<PlannedPlace> stations;
    public required List<PlannedPlace> traders;
    public required List<PlannedRoad> roads;

    public Vector3 TakeoffPosition => takeoff.OnPlane;
    public PlannedPlace Home => field ??= new() { key = homeKey, at = default };
    public IEnumerable<PlannedZone> Zones => fields.Concat(regions).Concat(eventZones);

    /// <summary>Whatever a ship can stop at: home, the stations and the traders.</summary>
    public IEnumerable<PlannedPlace> Ports => stations.Concat(traders).Prepend(Home);

    /// <summary>A port or a zone.</summary>
    public PlannedPlace this[string key] =>
        Ports.Concat(Zones).FirstOrDefault(place => place.key == key)
        ?? throw new ContentException($"the plan has no place \"{key}\".");

    /// <summary>Where the road's first and last ring stand.</summary>
    public (Vector3 Start, Vector3 End) EndsOf(PlannedRoad road)
    {
        var (from, to) = (this[road.from].Position, this[road.to].Position);
        return (from.MovedTowards(to, RoadApproach), to.MovedTowards(from, RoadApproach));
    }

    protected override void OnLoaded()
    {
        var zones = Zones.Select(zone => zone.ForMap()).ToList();
        mission.zoneDatas.AddRange(zones);

        // The radar shows every zone in the first frame in space. Painted on a spare core while the station waits,
        // they no longer lengthen the take-off; whoever draws one sooner paints it too, to the same pixels.
        var pictures = zones.Select(zone => zone.sprite?.Texture).OfType<PixelTexture>().ToList();
        _ = Task.Run(() => pictures.ForEach(picture => _ = picture.Pixels));
        mission.areaObjectDatasAuto.AddRange(
            Ports.Select(port => new AreaObjectDataForMap { key = port.key, worldPosition = port.Position })
        );
    }
}
