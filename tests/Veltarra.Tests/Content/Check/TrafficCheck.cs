/*
 * Checks that the traffic plan agrees with the factions and with the map. The first test looks up
 * faction keys, and the second measures each line's road and course against the planned places.
 */
using Veltarra.Content.Data;

namespace Veltarra.Tests.Content;

public sealed class TrafficCheck : ContentCheck
{
    [Fact]
    public void Every_faction_that_is_named_exists()
    {
        var named = FractionsStorage
            .FractionsDict.Values.SelectMany(faction => faction.friends.Concat(faction.enemies))
            .Concat(TrafficPlan.Current.lines.Select(line => line.faction))
            .Concat([FractionKeys.Player, FractionKeys.Pirate, FractionKeys.QuestPirate]);
        foreach (var key in named)
            Expect(FractionsStorage.FractionsDict.ContainsKey(key), FractionsStorage.Current, $"add the faction {key}");
    }

    [Fact]
    public void Roads_join_their_lines_places_and_pirates_keep_away_from_home()
    {
        var (plan, traffic) = (AreaPlan.Current, TrafficPlan.Current);
        var home = (PlannedZone)plan["HomeSpace"];
        foreach (var line in traffic.lines)
        {
            // A set makes the direction irrelevant: a road from B to A serves a line from A to B.
            HashSet<string> ends = [line.from, line.to];
            Expect(
                line.road is null
                    || plan.roads.Exists(road => road.key == line.road && ends.SetEquals([road.from, road.to])),
                traffic,
                $"give {line.key} a road between its two places"
            );

            // Pairing the course with itself shifted by one gives its legs, so a line with one via
            // point has three points and two legs. The closest leg decides.
            List<Vector2> course = [plan[line.from].at, .. line.via, plan[line.to].at];
            var nearest = course.Zip(course.Skip(1), (from, to) => home.at.DistanceToSegment(from, to)).Min();
            // Only pirate lines are held to the distance, and one that just touches the reach
            // fails.
            Expect(
                !FractionKeys.IsPirate(line.faction) || nearest > home.Reach,
                traffic,
                $"lead {line.key} round {home.key}"
            );
        }
    }
}
