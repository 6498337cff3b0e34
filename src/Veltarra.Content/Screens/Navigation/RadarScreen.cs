/*
 * Builds the radar: a panel with two range rings, a cross of hairlines and a layer for each kind
 * of mark, all tied together by the Radar component. Build creates that component first with its
 * layers and marker templates, then places those same layers in the panel. Ordinary blips are made
 * by Blip and quest pointers by QuestBlip, and both get their shared parts from Dress, while zones
 * are pictures scaled from map units. Rim and Range set the scale for rings and zones alike, so
 * they have to stay in step with what the Radar is given.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The radar in the flight view's top right corner.</summary>
public static class RadarScreen
{
    /// <summary>
    /// Leaves 22 units between the rim and the panel's edge on each side: (276 - 2 * 116) / 2.
    /// </summary>
    public const float Size = 276;

    private const float Rim = 116;
    /// <summary>
    /// The world distance that falls on the rim; with 116 units for 1000, something 500 away lies
    /// 58 from the centre, on the inner ring.
    /// </summary>
    private const float Range = 1000;

    /// <summary>Zone pictures come in the map's units.</summary>
    private const float ZoneScale = Rim / Range / Map.UsualScale;

    public static Radar Build()
    {
        // Kept in a variable of its own because it is used twice, as the radar's zones drawer and
        // as a child of the clipped ground below.
        var questZones = new RadarZonesDrawer
        {
            zoneSource = Template.Of("Radar quest zone", () => Zone(Palette.Amber)),
        };
        var radar = new Radar
        {
            maxDistanceInside = Range,
            uiRadius = Rim,
            zonesDrawer = Kit.Sheet("Quest zones").With(questZones),
            zoneMarkersConteiner = Kit.Sheet("Zones").Whole,
            asteroidsFieldsConteiner = Kit.Sheet("Fields").Whole,
            markersConteiner = Kit.Sheet("Ships and stations").Whole,
            questMarkersConteiner = Kit.Sheet("Pointers").Whole,
            markerPrefabCommon = Blip<RadarMarker>("Radar station", 26, Palette.Text, range: 3000),
            markerPrefabPlayerStation = Blip<RadarMarker>("Radar home", 30, Palette.Good),
            markerPrefabNpcShip = Blip<RadarMarkerShip>("Radar ship", 16, Palette.Muted, range: Range),
            markerPrefabAsteroidField = Blip<RadarMarkerAsteroidsField>("Radar field", 24, Palette.Cargo, range: 1500),
            markerPrefabCustomPointer = Blip<RadarMarkerCustomPointer>("Radar pointer", 32, Palette.Accent),
            markerPrefabQuestPointer = Template.Of("Radar quest pointer", QuestBlip),
            markerPrefabZone = Template.Of("Radar zone", ZoneOutline),
        };

        // Only the two zone layers go under the clip, since zone pictures can be far larger than
        // the radar; the blips are held by the panel itself, outside it.
        var ground = Kit.Element("Ground", new Clip()).Stretched(Space.Tiny);
        return Kit.Shape(Surfaces.Panel with { Radius = Space.Large })
            .Holding(
                Circle(Rim, fill: 0.07f),
                Circle(Rim / 2, fill: 0.04f),
                Hair(2 * Rim, 1),
                Hair(1, 2 * Rim),
                ground.Holding(radar.zoneMarkersConteiner, questZones),
                radar.asteroidsFieldsConteiner,
                Kit.Icon(Icons.Pointer, 24).Pinned(Anchor.Center),
                radar.markersConteiner,
                radar.questMarkersConteiner
            )
            .Sized(Size)
            .Pinned(Anchor.TopRight, -Space.Medium, -Sizes.TopBar)
            .Named("Radar")
            .Tagged("Radar")
            .Hinted(Lesson.FlyHome, new TuhMoveToOwnStation(), Space.Large)
            .With(radar);
    }

    /// <summary>
    /// Takes a radius but sizes by the diameter, so Rim gives a ring 232 across. FillEnd is cleared
    /// so that the flat fill set here is not blended into the glass style's second colour.
    /// </summary>
    private static Box Circle(float radius, float fill) =>
        Kit.Shape(
                Surfaces.Glass(Palette.Line) with
                {
                    Radius = Surfaces.Round,
                    Fill = Palette.Accent.WithAlpha(fill),
                    FillEnd = null,
                }
            )
            .Sized(2 * radius)
            .Pinned(Anchor.Center);

    private static Box Hair(float width, float height) =>
        Kit.Shape(Surfaces.Solid(Palette.Line.WithAlpha(0.18f))).Sized(width, height).Pinned(Anchor.Center);

    /// <param name="range">Without one, it is shown at any distance.</param>
    private static Template<RadarMarker> Blip<T>(string name, float size, Color color, float? range = null)
        where T : RadarMarker, new() =>
        Template.Of<RadarMarker>(name, () => Dress(new T(), size, color, range).Named(name));

    /// <summary>
    /// Differs from the other blips in carrying its own radar object, which must be attached before
    /// it can be stored in curObject. It has no range, so it shows at any distance.
    /// </summary>
    private static RadarMarkerQuestPointer QuestBlip()
    {
        var marker = Dress(new RadarMarkerQuestPointer(), 26, Palette.Amber, range: null).Named("Radar quest pointer");
        marker.curObject = marker.With(
            new RadarObjectQuestPointer { icon = Icons.Diamond, type = RadarObjectType.questPointer }
        );
        // The negative inset lets the pulse reach a little beyond the marker on every side, and it
        // is switched on here so that it does not depend on the state in which Kit.Pulse returns
        // it.
        var pulse = Kit.Pulse(Palette.Amber, Surfaces.Round).Stretched(-Space.Tiny);
        pulse.SceneObject.SetActive(true);
        return marker.Holding(pulse);
    }

    /// <summary>
    /// Gives a bare marker its icon, leg, colours and visibility, then attaches it to a new element
    /// and returns the marker itself, so that callers can go on setting it up. The icon has no
    /// picture yet.
    /// </summary>
    private static T Dress<T>(T marker, float size, Color color, float? range)
        where T : RadarMarker
    {
        marker.icon = Kit.Icon().Tinted(color).Stretched();
        // The leg starts at the marker's full width; its length limits below run from 3 up to that
        // same width, so a larger blip gets a longer leg.
        marker.leg = Kit.Element("Leg", new Image()).Sized(size, 3).Pinned(Anchor.Bottom, y: -Space.Tiny);
        (marker.minLegSize, marker.maxLegSize) = (3, size);
        (marker.neutralColor, marker.friendColor, marker.enemyColor) = (color, Palette.Good, Palette.Bad);
        // A missing range means visible at any distance, as for the home station, and leaves the
        // marker's default limit alone. A ship passes 1000, which turns that off and becomes its
        // limit.
        marker.allwaysVisible = range is null;
        marker.maxDistanceVisibility = range ?? marker.maxDistanceVisibility;
        return UiRect
            .Create("Marker")
            .Holding(marker.leg, marker.icon)
            .Sized(size)
            .Pinned(Anchor.Center)
            .Floating()
            .With(marker);
    }

    private static RadarZone Zone(Color color)
    {
        var picture = Kit.Element("Radar zone", new Image()).Sized(1).Pinned(Anchor.Center).Floating();
        // Brings map units down to radar units: an outline reaching 1000 world units is 1000 *
        // Map.UsualScale in the picture, and this scale makes it 116, exactly the rim.
        picture.Placement.LocalScale = new Vector3(ZoneScale);
        return picture.With(new RadarZone { thisImage = picture, zoneColor = color });
    }

    private static RadarMarker ZoneOutline()
    {
        // A zone is shown by its outline alone, yet a marker also has an icon and a leg, so one
        // blank icon fills both places. It skips Dress, and its limit is 2.5 * 1000 = 2500.
        var (zone, unused) = (Zone(Palette.Muted), Kit.Icon());
        return zone.Holding(unused)
            .With(
                new RadarMarkerZone
                {
                    radarZone = zone,
                    icon = unused,
                    leg = unused,
                    maxDistanceVisibility = 2.5f * Range,
                }
            );
    }
}
