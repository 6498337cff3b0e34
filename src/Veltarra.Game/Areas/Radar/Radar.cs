/*
 * Keeps the list of markers on the dial and redraws it around the player's ship every late frame.
 * Objects come and go through the static methods, which pass the call to the radar in play and
 * drop it when there is none. Ordinary objects get a marker by their type. Quest pointers take
 * their own path: one whose target is missing waits in awaited and is tried again each frame. When
 * a zone pointer comes or goes, the keys of the zones still pointed at are sent to zonesDrawer.
 */
namespace Veltarra.Game.Areas;

/// <summary>The dial that shows what lies around the player's ship, with its bow at the top.</summary>
public sealed class Radar : Component
{
    public required RadarZonesDrawer zonesDrawer;
    public required SceneObject markersConteiner;
    public required SceneObject questMarkersConteiner;
    public required SceneObject zoneMarkersConteiner;
    public required SceneObject asteroidsFieldsConteiner;
    public required Template<RadarMarker> markerPrefabCommon;
    public required Template<RadarMarker> markerPrefabPlayerStation;
    public required Template<RadarMarker> markerPrefabNpcShip;
    public required Template<RadarMarker> markerPrefabCustomPointer;
    public required Template<RadarMarkerQuestPointer> markerPrefabQuestPointer;
    public required Template<RadarMarker> markerPrefabZone;
    public required Template<RadarMarker> markerPrefabAsteroidField;

    /// <summary>What is farther away sits on the rim.</summary>
    public float maxDistanceInside = 1000;

    public float uiRadius = 100;

    private readonly List<RadarMarker> markers = [];

    /// <summary>Pointers whose object is not in the area. Each gets its marker when the object is back.</summary>
    private readonly List<PointerData> awaited = [];

    public static Radar? instance
    {
        get => field.OrNull();
        private set;
    }

    public static Radar Current => instance ?? throw new InvalidOperationException("No radar is in play.");
    public static float MaxDistanceInside => Current.maxDistanceInside;
    public static float UiRadius => Current.uiRadius;
    /// <summary>
    /// Shrinks zone pictures as the dial's range grows: a range of 1000 gives 1, and 2000 gives
    /// 0.5.
    /// </summary>
    public static float ZonesScaleFactor => 1000 / MaxDistanceInside;

    public static void AddMarker(RadarObject radarObject) => instance?._AddMarker(radarObject);

    public static void RemoveMarker(RadarObject radarObject) => instance?._RemoveMarker(radarObject);

    public static void RedrawMarkerColor(RadarObject radarObject) => instance?.MarkerOf(radarObject)?.RedrawColor();

    public static void AddQuestMarker(PointerData pointerData) => instance?._AddQuestMarker(pointerData);

    public static void RemoveQuestMarker(PointerData pointerData) => instance?._RemoveQuestMarker(pointerData);

    /// <summary>The unit vector on the dial towards a point of the plane: ahead is up, starboard is right.</summary>
    public static Vector2 Bearing(Placement player, Vector2 point)
    {
        // With the ship facing +Z its right is (1, 0), so a point dead ahead gives dot 0 and cross
        // 1, which is straight up, and a point to starboard gives (1, 0). Height plays no part.
        var (way, right) = ((point - player.Position.XZ).Normalized, player.Right.XZ.Normalized);
        // A point right at the ship has no direction. Any unit vector will do, as markers and zone
        // pictures scale it by a distance of 0.
        return way == Vector2.Zero ? -Vector2.UnitX : new(Vector2.Dot(way, right), Vector2.Cross(right, way));
    }

    protected override void OnCreated() => instance = this;

    protected override void OnLateFrame()
    {
        // Runs backwards because RemoveAt shifts what comes after i. CanPlace has just passed, so
        // _AddQuestMarker makes the marker and does not put the pointer back in awaited.
        for (var i = awaited.Count - 1; i >= 0; i--)
        {
            if (!RadarObjectQuestPointer.CanPlace(awaited[i]))
                continue;

            _AddQuestMarker(awaited[i]);
            awaited.RemoveAt(i);
        }

        var player = MissionManager.Current.player.Placement;
        foreach (var marker in markers)
            marker.Redraw(player, uiRadius);
    }

    private RadarMarker? MarkerOf(RadarObject radarObject) => markers.Find(marker => marker.curObject == radarObject);

    private void _AddMarker(RadarObject radarObject)
    {
        if (MarkerOf(radarObject) is not null)
            return;

        // The type field decides, not the object's class. The values common and questPointer have
        // no arm and get the common marker, as would a new value.
        var marker = radarObject.type switch
        {
            RadarObjectType.playerStation => markerPrefabPlayerStation.Instantiate(markersConteiner),
            RadarObjectType.npcShip => markerPrefabNpcShip.Instantiate(markersConteiner),
            RadarObjectType.customPointer => markerPrefabCustomPointer.Instantiate(questMarkersConteiner),
            RadarObjectType.zone => markerPrefabZone.Instantiate(zoneMarkersConteiner),
            RadarObjectType.asteroidField => markerPrefabAsteroidField.Instantiate(asteroidsFieldsConteiner),
            _ => markerPrefabCommon.Instantiate(markersConteiner),
        };
        marker.Init(radarObject);
        markers.Add(marker);
    }

    /// <summary>
    /// Null is accepted because _RemoveQuestMarker finds no object for a pointer that was still
    /// waiting.
    /// </summary>
    private void _RemoveMarker(RadarObject? radarObject)
    {
        if (radarObject is null || MarkerOf(radarObject) is not { } marker)
            return;

        markers.Remove(marker);
        marker.SceneObject.Destroy();
    }

    private void _AddQuestMarker(PointerData pointerData)
    {
        if (!RadarObjectQuestPointer.CanPlace(pointerData))
        {
            awaited.Add(pointerData);
            return;
        }

        var marker = markerPrefabQuestPointer.Instantiate(questMarkersConteiner);
        marker.Init(pointerData);
        markers.Add(marker);
        RedrawZones(pointerData);
    }

    private void _RemoveQuestMarker(PointerData pointerData)
    {
        awaited.Remove(pointerData);
        _RemoveMarker(QuestPointers().FirstOrDefault(pointer => pointer.pointerData == pointerData));
        RedrawZones(pointerData);
    }

    private IEnumerable<RadarObjectQuestPointer> QuestPointers() =>
        markers.Select(marker => marker.curObject).OfType<RadarObjectQuestPointer>();

    /// <summary>
    /// Hands over the whole set of zone keys, read from the markers, so it must run after the list
    /// has changed. A zone named by two pointers stays drawn until both are gone.
    /// </summary>
    private void RedrawZones(PointerData changed)
    {
        if (changed.pointerType != PointerType.zone)
            return;

        var zones = QuestPointers()
            .Select(shown => shown.pointerData)
            .Where(pointer => pointer.pointerType == PointerType.zone);
        zonesDrawer.RedrawZones([.. zones.Select(pointer => pointer.zoneKey)]);
    }
}
