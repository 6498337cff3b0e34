/*
 * Captures the home station, its cargo panel and building mode, and measures whether a large
 * station fits on the screen. The first journey runs once per language and leaves the judgement to
 * the captured looks. The second computes it: module parts are projected through the camera and
 * compared with the free room, in four window sizes in turn.
 */
namespace Veltarra.Tests.Journeys;

public sealed class StationTour
{
    [Theory, EveryLanguage]
    public void The_cargo_panel_and_building_mode_are_laid_out_well(string language)
    {
        using var player = Player.StartAtStation(Prepare, new Setup { Language = language });
        player.Look("station-home", settle: 1);
        player.Click("Station_Store");
        player.Click("Iron ore", near: "Cargo hold");
        player.Look("station-cargo");
        player.Tap(Key.Escape);

        player.Click("Station_Build");
        player.Look("build-open");
        player.ChooseModule("Mixer_1");
        player.Look("build-locked");
        player.Click("Build_Info");
        player.Look("build-module-info");
        player.Tap(Key.Escape);
        player.ChooseModule("Junction_1");
        player.ClickPoint(Player.OfferedPoints()[0]);
        player.Look("build-ghost", settle: 1);
        player.ChooseModule("SpeedUpgrade_1");
        player.Click("Build_Info");
        player.Look("build-upgrade-info");
        player.Tap(Key.Escape);
        player.ClickModule(Player.ModuleOf("Generator_1"));
        player.Look("build-selected", settle: 1);
        player.Click("Build_Remove");
        player.Look("build-remove");

        // A partly filled hold, a damaged hull and an almost empty tank give the panels something
        // to show, and the junction is affordable so that its ghost can be placed.
        static void Prepare(GameInfo save)
        {
            save.MakeAffordable("Junction_1");
            save.CurrentShip.AddItemToHold("IronOre", 34);
            save.CurrentShip.AddItemToHold("CopperOre", 9);
            (save.CurrentShip.currentHealth, save.CurrentShip.Fuel) = (40, 1);
        }
    }

    [Fact]
    public void A_grown_station_fits_the_view_in_every_shape_and_keeps_clear_of_the_building_panel()
    {
        using var player = Player.StartAtStation(save => save.GrowStation());
        player.Wheel(-10);
        player.Look("station-grown", settle: 1);
        InEachShape(() =>
        {
            AssertWhole(Screen.Bounds);
            var bar = player.Find("Bottom bar").ScreenRect;
            Assert.All(
                Station.Current.currentModules,
                module =>
                {
                    // Just the middle of a module has to stay clear of the bar, so its edges may
                    // still reach behind it.
                    var middle = Camera.Main!.WorldToScreen(Bounds.Of(module.body.SceneObject).Center).AsVector2();
                    Assert.False(bar.Contains(middle), $"{module.SceneObject.Name} hides behind the bottom bar.");
                }
            );
        });

        player.Click("Station_Build");
        player.Look("build-grown", settle: 1);
        // The room ends at the left edge of the catalogue. It is worked out inside the check, so
        // each window size is measured with its own layout.
        InEachShape(() => AssertWhole(Screen.Bounds with { Width = player.Find("Build catalogue").ScreenRect.Min.X }));

        // The camera follows the window's shape at the next frames, so each shape is shown in turn, and the last is the
        // journey's own.
        void InEachShape(Action check)
        {
            var own = Screen.Size;
            foreach (var size in (ReadOnlySpan<Vector2>)[new(1280, 960), new(2560, 1080), new(1280, 720), own])
            {
                player.ResizeWindow((int)size.X, (int)size.Y);
                player.Wait(1);
                check();
            }
        }
    }

    /// <summary>Every part of every module lies in that room of the screen.</summary>
    private static void AssertWhole(Rect room) =>
        Assert.All(
            Station.Current.foundation!.body.SceneObject.GetAllInChildren<MeshRenderer>(),
            part =>
            {
                // The parts are found below the foundation's body, so modules attached to it are
                // included.
                var seen = OnScreen(part.Bounds);
                Assert.True(
                    Vector2.GreaterThanOrEqualAll(seen.Min, room.Min) && Vector2.LessThanOrEqualAll(seen.Max, room.Max),
                    $"A part of {part.SceneObject.GetInParents<ModuleBase>()?.SceneObject.Name} lies at {seen}, "
                        + $"out of {room}, at {Screen.Size}."
                );
            }
        );

    /// <summary>The box on the screen around a box in the world.</summary>
    private static Rect OnScreen(Bounds box)
    {
        // The limits start inside out, so the first corner replaces both.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            // The three low bits of the number choose the side on each axis. Corner 5 is binary
            // 101, which gives (1, 0, 1) and then the sign (1, -1, 1).
            var sign = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2 - Vector3.One;
            // A box in front of the camera projects to the hull of its projected corners, so eight
            // points are enough.
            var point = Camera.Main!.WorldToScreen(box.Center + sign * box.Extents).AsVector2();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.Between(min, max);
    }
}
