/*
 * Checks zones as places that watch the player and as sources of random positions, along with the
 * key registry that finds them. ZoneOf fetches a zone of the loaded area, while AddZone builds one
 * in open space from a shape given as corner points and triples of indices into them.
 */
namespace Veltarra.Tests.Game;

public sealed class ZoneTests : AreaTest
{
    [Fact]
    public void Zones_see_the_player_only_after_a_move_and_report_entry_stay_and_exit()
    {
        var sector = ZoneOf("E4");
        Assert.Equal((new Vector3(625, 0, 625), false), (sector.Center, sector.PlayerInZone));
        var heard = new List<string>();
        EventManager.OnEnterZone += key => Note("enter", key);
        EventManager.OnStayInZone += key => Note("stay", key);
        EventManager.OnExitZone += key => Note("exit", key);

        MoveShipTo(new(1250, 0, 0));
        // The centre at 625 puts the far edge at 1250, which still counts as inside. One metre
        // further is outside.
        MoveShipTo(new(1251, 0, 0));

        // Stay may be reported many times, so repeats are dropped here and the last entry is
        // checked separately.
        Assert.Equal(["enter", "stay", "exit"], heard.Distinct());
        Assert.Equal("exit", heard[^1]);

        // Other zones report through the same events, so only this sector's key is recorded.
        void Note(string what, string key)
        {
            if (key == sector.Key)
                heard.Add(what);
        }
    }

    [Fact]
    public void Random_points_are_spread_by_area_and_free_ones_keep_clear_of_rocks()
    {
        // A triangle without area, one of area 50, and one of area 150.
        var zone = AddZone(
            "Triangles",
            new([new(0, 0), new(0, 10), new(-10, 0), new(30, 0)], [0, 0, 1, 0, 1, 2, 0, 1, 3])
        );
        var points = Enumerable.Range(0, 2000).Select(_ => zone.GetRandomPosition()).ToList();
        Assert.All(points, point => Assert.True(zone.IsInZone(point)));
        // The smaller triangle lies left of the centre and holds 50 of 200, a quarter, so about
        // 500 of 2000 points belong there. Choosing the two solid triangles equally often would
        // give about 1000.
        Assert.InRange(points.Count(point => point.X < zone.Center.X), 440, 560);

        var field = ZoneOf("Doorstep");
        for (var i = 0; i < 20; i++)
            Assert.Empty(Probe.Sphere(field.GetRandomFreePosition(20), 20, Layers.Asteroids));
    }

    [Fact]
    public void A_zone_without_room_or_without_a_shape_says_so_and_gives_its_centre()
    {
        // Both messages are announced before the calls that cause them.
        Game.Log.Expect("Not found free place in zone! Zone key: Doorstep");
        Game.Log.Expect("triIndex should never be -1");
        var (field, shapeless) = (ZoneOf("Doorstep"), AddZone("Shapeless", new([], [])));

        // No spot in the field has 200 clear around it, so the search falls back to the centre.
        Assert.Equal(field.Center, field.GetRandomFreePosition(200));
        Assert.Equal(shapeless.Center, shapeless.GetRandomPosition());
    }

    [Fact]
    public void A_second_object_with_a_key_neither_replaces_nor_removes_the_first()
    {
        Game.Log.Expect("Two area objects have the key \"A1\"");
        var first = ZoneOf("A1");

        // The duplicate is removed at once, and its removal must not take the first zone's entry
        // out of the registry.
        AddZone("A1", first.shape).SceneObject.DestroyNow();

        Assert.Same(first, ZoneOf("A1"));
    }

    private static Zone ZoneOf(string key) => Assert.IsType<Zone>(AreaObjectManager.GetObjectByKey(key));

    private static Zone AddZone(string key, ZoneShape shape) =>
        Stage
            .Add(new SceneObject(key) { Placement = { Position = OpenSpace } })
            .Add(new Zone { key = key, shape = shape });
}
