/*
 * Sets and removes the player's own pointer on the map, and checks in every language that the
 * names on the map can be read. The pointer test follows one pointer through the save, the object
 * in space and the radar marker, which must appear and vanish together. SetPointer opens the map
 * and leaves it open, so its caller has to close it before time runs again.
 */
using Veltarra.Content.Data;
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

public sealed class MapJourneys
{
    /// <summary>
    /// Looked up anew at each use, so it shows the pointer as the save has it now.
    /// </summary>
    private static PointerData Saved => GameManager.GameInfo.customPointer;

    [Fact]
    public void A_pointer_set_on_the_map_goes_when_it_is_reached_or_removed()
    {
        using var player = StartInFlight();
        var goal = ShipPosition + new Vector3(400, 0, 0);

        SetPointer(player, goal);
        Assert.Equal(0, Clock.TimeScale);
        player.Tap(Key.Escape);
        player.Wait(0.2f);
        // The goal goes through a click on the screen, so the saved point may lie a little off it.
        Assert.InRange(Vector3.Distance(goal, Saved.worldPosition), 0, 15);
        Assert.Equal(Saved.worldPosition, Stage.Find<PointerObject>()!.Placement.Position);

        // To starboard, at four tenths of the radar's range.
        var blip = Stage.Find<RadarMarkerCustomPointer>()!.Rect.AnchoredPosition / Radar.UiRadius;
        // The pointer is 400 units away and is expected at 0.4 of the radius, which means a radar
        // range of 1000.
        Assert.InRange(Vector2.Distance(new Vector2(0.4f, 0), blip), 0, 0.02f);

        // Stops short of the goal for the picture, while the pointer is still there; the next
        // flight goes close enough to clear it.
        player.FlyTo(goal, within: 70);
        player.Look("pointer-in-space");
        player.FlyTo(goal, within: 5, until: () => Saved.pointerType == PointerType.none);
        Assert.Equal(PointerType.none, Saved.pointerType);
        Assert.Null(Stage.Find<PointerObject>());
        Assert.Null(Stage.Find<RadarMarkerCustomPointer>());

        // Lies 600 units from where the ship has just arrived, so this pointer can only go by
        // being removed by hand.
        SetPointer(player, goal + new Vector3(0, 0, -600));
        player.Click("Map pointer");
        player.Look("map-remove-pointer");
        player.Click("Remove pointer");
        player.Tap(Key.Escape);
        Assert.Equal(PointerType.none, Saved.pointerType);
        Assert.Null(Stage.Find<PointerObject>());
        Assert.Equal(1, Clock.TimeScale);
    }

    [Theory, EveryLanguage]
    public void Tour(string language)
    {
        using var player = StartInFlight(new Setup { Language = language });
        player.Click("TopBar_Map");
        player.Wait(0.4f);
        player.Look("map");

        // A name that reaches into the view is whole in it.
        var view = player.Find("Map view").ScreenRect;
        foreach (var name in player.Find("Chart").SceneObject.GetAllInChildren<Label>().Where(name => name.IsVisible))
            Assert.True(
                view.Intersect(name.TextScreenRect) == name.TextScreenRect,
                $"{name.PlainText} is cut by the view's edge."
            );

        // A field's name lies on no other field.
        var chart = player.Find("Chart");
        var labels = chart.SceneObject.GetAllInChildren<Label>();
        foreach (var field in AreaPlan.Current.fields)
        {
            // Single also demands that each field has exactly one label with its key; none or two
            // would throw.
            var name = labels.Single(label => label.Get<LocalizedText>()?.LocalizationKey == field.NameKey);
            if (!name.IsVisible)
                continue;
            var text = name.TextScreenRect;
            // Spreads 15 points over the text in 5 columns and 3 rows, edges included. For i = 7
            // the column is 7 % 5 / 4 = 0.5 and the row is 7 / 5 / 2 = 0.5, the middle. The first
            // division of the row is between integers and has to stay so.
            var points = Enumerable.Range(0, 15).Select(i => text.PointAt(new Vector2(i % 5 / 4f, i / 5 / 2f)));
            // Dividing by the map's usual scale turns a point of the chart back into world units;
            // the chart's Y then serves as the world's Z.
            foreach (var point in points.Select(point => chart.ScreenToLocal(point) / Map.UsualScale))
            {
                var other = AreaPlan.Current.fields.Find(other => other.Contains(new Vector3(point.X, 0, point.Y)));
                Assert.True(other is null || other == field, $"{name.PlainText} lies on {other?.key}.");
            }
        }
    }

    private static void SetPointer(Player player, Vector3 goal)
    {
        player.Click("TopBar_Map");
        player.Wait(0.4f);
        var map = GeneralUI.Current.map;
        // Goes from world to map to screen, so the click lands on the goal wherever the map places
        // it.
        player.ClickAt(map._container.LocalToScreen(map.WorldPositionToLocalMapPosition(goal)));
        player.Click("Set pointer");
    }
}
