using Veltarra.Content.Data;
using Veltarra.Content.Models;
using Veltarra.Content.Sounds;
using Veltarra.Content.Templates;
using Veltarra.Content.Theme;

namespace Veltarra.Content.Scenes;

/// <summary>The trade roads: evenly spaced rings on a straight line.</summary>
public static class AreaRoads
{
    private const float LongestGap = 480;
    private const float Opening = 19;
    private const float RingRadius = 28;

    /// <summary>A ride begins this far before its first ring.</summary>
    private const float Approach = 36;

    /// <summary>
    /// A ride has passed a ring this far behind it: farther than the chase camera trails at road speed, so that a ride
    /// which ends there leaves the ring behind the camera too, and not between it and the ship.
    /// </summary>
    private const float Overrun = 150;

    private static readonly Template<ParticleEffect> WarpTrace = Template.Of(
        "Warp trace",
        () => Effects.WarpTrail(Palette.Accent)
    );

    public static Road Build(AreaPlan plan, PlannedRoad planned)
    {
        var road = new SceneObject(planned.key).Add(
            new Road
            {
                Key = planned.key,
                speedMove = 340,
                speedMoveAxelerate = 130,
                warpTrace = WarpTrace,
                startNameKey = plan[planned.from].NameKey,
                endNameKey = plan[planned.to].NameKey,
            }
        );

        var (start, end) = plan.EndsOf(planned);
        var gaps = Scalar.CeilToInt(Vector3.Distance(start, end) / LongestGap);
        for (var id = 0; id <= gaps; id++)
        {
            var ring = Ring(road, id);
            ring.Placement.SetLocal(Vector3.Lerp(start, end, (float)id / gaps), Quaternion.Looking(end - start));
            if (id == 0 || id == gaps)
                ring.SceneObject.Add(new RadarObject { icon = Icons.Ring.Tinted(Palette.Accent) });
            road.SceneObject.AddChild(ring.SceneObject);
            road.roadRings.Add(ring);
        }

        return road;
    }

    private static RoadRing Ring(Road road, int id)
    {
        var ring = new SceneObject($"{road.Key}_{id}");
        ring.Add(new RingFade(ring.Add(new MeshRenderer { Mesh = PropModels.RoadRing.Mesh }), RingRadius));

        // A trigger can be clicked, and blocks no ship.
        ring.Add(new SphereCollider { Radius = RingRadius, IsTrigger = true });
        return ring.Add(
            new RoadRing
            {
                Key = ring.Name,
                parentRoad = road,
                id = id,
                obverseStartPoint = Point("Obverse start", -Approach, heading: 0),
                obverseExitPoint = Point("Obverse exit", Overrun, heading: 0),
                reverseStartPoint = Point("Reverse start", Approach, heading: 180),
                reverseExitPoint = Point("Reverse exit", -Overrun, heading: 180),
                passRingVfx = ring.AddEffect(Effects.GateFlash(Palette.Accent, Opening)),
                passRingSfx = ring.AddWorldSound(Sfx.RoadRing),
                obverseLights = Lights(-Approach / 2),
                reverseLights = Lights(Approach / 2),
                greenColor = Palette.Good,
                redColor = Palette.Bad,
            }
        );

        Placement Point(string name, float z, float heading)
        {
            var point = ring.AddChild(name, new Vector3(0, 0, z)).Placement;
            point.LocalEulerAngles = new Vector3(0, heading, 0);
            return point;
        }

        // They stand on the side from which a ride in their direction is boarded.
        List<ParticleEffect> Lights(float z) =>
            [
                ring.AddEffect(Effects.Beacon(), new Vector3(-Opening, 0, z)),
                ring.AddEffect(Effects.Beacon(), new Vector3(Opening, 0, z)),
            ];
    }
}
