/*
 * Checks the asteroid data, the rocks placed in the content and the current AreaPlan against rules
 * that keep the game playable. The tests gather what the data or the plan holds and pass each
 * condition to Expect or ExpectOfEvery, with a text that says what to change. Positions in the
 * plan are measured from its origin, which is the middle of the bordered area. YieldOf and
 * ExpectClear hold the steps that would otherwise be repeated for each set, place or road.
 */
using Veltarra.Content.Data;
using Veltarra.Content.Screens;

namespace Veltarra.Tests.Content;

public sealed class AreaCheck : ContentCheck
{
    private const float ActionRange = 120;
    private const float PortRoom = 200;
    private const float RoadRoom = 60;

    private static AreaPlan Plan => AreaPlan.Current;

    [Fact]
    public void Asteroids_can_be_mined_saved_and_rammed()
    {
        ExpectOfEvery<AsteroidData>(
            type => type.damagedForDropPiece >= 4f / 3,
            "raise damagedForDropPiece to 4/3 or more."
        );
        ExpectOfEvery<AsteroidData>(type => type.probableResources.Length > 0, "give it a resource set.");
        // The count leaves out mainResource, which YieldOf adds to a set's yield; strictly fewer
        // leaves at least one slot over.
        ExpectOfEvery<AsteroidData>(
            type => type.probableResources.All(set => set.resources.Count < ScanLabels.Slots),
            "a scan label has no room for so many ores."
        );
        ExpectOfEvery<AsteroidData>(
            type => All<LaserData>().Any(laser => laser.damage.ArmorPiercing > type.armor),
            "no laser pierces it: lower its armor."
        );

        var keys = new HashSet<string>();
        foreach (var (place, rock) in Components<Asteroid>())
        {
            Expect(rock.minPieces >= 1 && rock.Type != "", place, "give it a type and at least one piece.");
            Expect(
                rock.Get<Collider>() is not null && rock.health.SceneObject == rock.SceneObject,
                place,
                "put its collider and health on its own object."
            );
            // Keys matter only for rocks with autoInit. Add returns false for a key seen before,
            // so the second of two equal keys is the one reported.
            Expect(!rock.autoInit || (rock.Key != "" && keys.Add(rock.Key)), place, "give it a key of its own.");
        }
    }

    [Fact]
    public void The_field_by_home_is_kind_to_a_ship_that_rams_its_rocks_and_the_dangerous_ones_are_not()
    {
        // Takes the field nearest to the origin. As it may do at most 5 damage and dangerous ones
        // must do at least 10, its danger cannot be above 0. Fields without danger that lie
        // farther out are not checked.
        var first = Plan.fields.MinBy(field => field.at.Length())!;
        Expect(RammingDamage(first) <= 5, Plan, $"a newcomer rams the rocks of {first.key}: soften them.");
        foreach (var field in Plan.fields.Where(field => field.danger > 0))
            Expect(RammingDamage(field) >= 10, Plan, $"the rocks of {field.key} should hurt: harden them.");

        // Averages over the rocks of a field, giving GetDamage the place of each size between the
        // least and the greatest. Average throws if a field has no rocks.
        static float RammingDamage(PlannedField field) =>
            field.Rocks.Average(rock =>
                rock.kind.GetDamage(Scalar.InverseLerp(PlannedRock.MinSize, PlannedRock.MaxSize, rock.size))
            );
    }

    [Fact]
    public void Every_ore_can_be_mined()
    {
        var mined = Plan
            .fields.SelectMany(field => field.Rocks)
            .Select(rock => rock.kind)
            .Distinct()
            .SelectMany(YieldOf)
            .ToHashSet();
        ExpectOfEvery<ResourceData>(
            ore => !ore.IsRowMaterial || mined.Contains(ore),
            "put it into an asteroid of some field."
        );
    }

    [Fact]
    public void Places_have_a_name_and_a_key_of_their_own_and_lie_within_the_border()
    {
        var keys = new HashSet<string>();
        LocalizationManager.Read();
        var texts = LocalizationManager.Dictionary[Languages.English];
        foreach (var place in Plan.Ports.Concat(Plan.Zones))
        {
            var reach = new Vector2((place as PlannedZone)?.Reach ?? PortRoom);
            Expect(keys.Add(place.key), Plan, $"rename one {place.key}.");
            // Compares with half the size on both axes. With a size of 4000, a port at x = 1799
            // passes, as 1799 + 200 < 2000, and one at 1800 does not. Zones bring their own reach.
            Expect(
                Vector2.LessThanAll(Vector2.Abs(place.at) + reach, Plan.size / 2),
                Plan,
                $"move {place.key} inward."
            );
            Expect(texts.ContainsKey(place.NameKey), Plan, $"add the text {place.NameKey}.");
        }
    }

    [Fact]
    public void No_rock_blocks_a_port_a_road_or_an_event()
    {
        Expect(Plan.takeoff.Length() < ActionRange, Plan, "move the take-off point within landing range of home.");
        foreach (var field in Plan.fields)
        {
            // Home is exempt from PortRoom; the take-off point near it has its own, smaller
            // distance of 45 below.
            foreach (var port in Plan.Ports.Where(port => port != Plan.Home))
                ExpectClear(field, port.key, at => Vector2.Distance(at, port.at) < PortRoom);
            foreach (var road in Plan.roads)
                ExpectClear(
                    field,
                    road.key,
                    at => at.DistanceToSegment(Plan[road.from].at, Plan[road.to].at) < RoadRoom
                );
            foreach (var zone in Plan.eventZones)
                ExpectClear(field, zone.key, at => zone.Contains(at.OnPlane));
            ExpectClear(field, "the take-off point", at => Vector2.Distance(at, Plan.takeoff) < 45);
        }
    }

    /// <summary>
    /// Lists the resources of each set with its main one, then the loot dropped at death. An item
    /// can occur twice, which the caller's set removes.
    /// </summary>
    private static IEnumerable<ItemData> YieldOf(AsteroidData type) =>
        type
            .probableResources.SelectMany(set =>
                set.resources.Select(resource => resource.resourceData).Append(set.mainResource)
            )
            .Concat(type.additionalLootByDeath.possibleDrops.Select(drop => drop.data.data));

    /// <summary>
    /// Tests only the centres of the rocks, so their size has to fit within the distances that the
    /// callers give.
    /// </summary>
    private void ExpectClear(PlannedField field, string what, Func<Vector2, bool> blocks) =>
        Expect(!field.Rocks.Any(rock => blocks(rock.at)), Plan, $"move {field.key} and {what} apart.");
}
