using Veltarra.Content.Data;
using Veltarra.Content.Templates;

namespace Veltarra.Content.Scenes;

/// <summary>The area's computer-run ships: their manager, and a spawner and a task for every line of the traffic plan.</summary>
public static class AreaTraffic
{
    /// <summary>A berth lies this far out from its port, clear of the largest station.</summary>
    private const float BerthOut = 130;

    /// <summary>Ships keep to the right, so that those that come and those that go never meet head on.</summary>
    private const float BerthAside = 75;

    private const float WaypointReach = 24;

    /// <summary>A ride begins with a jump to its start point, which must be too short to see.</summary>
    private const float BoardingReach = 6;

    public static SceneObject Build(AreaPlan plan, IReadOnlyList<Road> roads)
    {
        var traffic = new SceneObject("Traffic");

        // A new ship spends its first frame here, so this lies out of everybody's sight.
        traffic
            .AddChild("Ships", new Vector3(0, 0, -2 * plan.size.Y))
            .Add(new NPCManager { aiControllers = [.. PilotTemplates.All] });
        traffic.Add(new RelationshipsManager());
        foreach (var line in TrafficPlan.Current.lines)
            AddLine(traffic.AddChild(line.key), line, plan, roads);
        return traffic;
    }

    private static void AddLine(SceneObject home, TrafficLine line, AreaPlan plan, IReadOnlyList<Road> roads)
    {
        // The points stay behind in the scene: inside the task they would fly along with each ship's copy.
        var points = Course(line, plan).Select(point => home.AddChild("Waypoint", point).Placement).ToList();
        var road = line.road is null ? null : roads.Single(road => road.Key == line.road);
        var task = Template.Of(line.key, () => Task(line.key, points, road)).Build();
        home.AddChild(task.SceneObject);

        var pilot = FractionKeys.IsPirate(line.faction) ? PilotTemplates.Pirate : PilotTemplates.Default;
        home.Add(
            new NPCSpawner
            {
                Key = line.key,
                fractionKey = line.faction,
                minDelay = line.every.X,
                maxDelay = line.every.Y,
                squadConstructors =
                [
                    new()
                    {
                        key = line.key,
                        aIController = pilot,
                        task = task,
                        shipCreateDatas = line.ships,
                    },
                ],
            }
        );
    }

    /// <summary>From berth to berth.</summary>
    private static List<Vector3> Course(TrafficLine line, AreaPlan plan)
    {
        List<Vector3> course =
        [
            plan[line.from].Position,
            .. line.via.Select(point => point.OnPlane),
            plan[line.to].Position,
        ];
        var (leaving, arriving) = (
            Quaternion.Looking(course[1] - course[0]),
            Quaternion.Looking(course[^1] - course[^2])
        );
        course[0] += leaving.Rotate(new(BerthAside, 0, BerthOut));
        course[^1] += arriving.Rotate(new(BerthAside, 0, -BerthOut));
        return course;
    }

    private static AITask Task(string key, List<Placement> points, Road? road)
    {
        var task = new SceneObject("Task");
        return task.Add(
            new AITask
            {
                key = key,
                actions =
                [
                    task.Add(new TakeOff { startPoint = points[0], steering = task.Add(new TakeoffSteering()) }),
                    .. road is null ? [] : Ride(task, road, points[0].Position),
                    task.Add(
                        new Follow
                        {
                            waypoints = points[1..],
                            steering = Helm<FollowSteering>(task, WaypointReach, road),
                        }
                    ),
                    task.Add(new Land { steering = task.Add(new LandSteering { distance = 30 }) }),
                ],
            }
        );
    }

    /// <summary>Lines up with the nearer end of the road, and rides to the other.</summary>
    private static AIAction[] Ride(SceneObject task, Road road, Vector3 from)
    {
        var ring = road.roadRings.MinBy(ring => Vector3.Distance(ring.Placement.Position, from))!;
        var reverse = ring.id > 0;
        return
        [
            task.Add(
                new FollowAndDirect
                {
                    followTarget = reverse ? ring.reverseStartPoint : ring.obverseStartPoint,
                    directTarget = road.roadRings[reverse ? 0 : ^1].Placement,
                    steering = Helm<FollowAndDirectSteering>(task, BoardingReach, road),
                }
            ),
            task.Add(
                new UseRoad
                {
                    ring = ring,
                    reverse = reverse,
                    steering = task.Add(new UseRoadSteering()),
                }
            ),
        ];
    }

    private static T Helm<T>(SceneObject task, float reach, Road? road)
        where T : FollowSteering, new()
    {
        var helm = PilotTemplates.Helm<T>(task, reach);

        // Its rays would take the rings for obstacles.
        if (road is not null)
            helm.obstaclesDetector.ignoreObjects.Add(road.Placement);
        return helm;
    }
}
