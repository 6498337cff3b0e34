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

        static void Prepare(GameInfo save)
        {
            save.MakeAffordable("Junction_1");
            save.CurrentShip.AddItemToHold("IronOre", 34);
            save.CurrentShip.AddItemToHold("CopperOre", 9);
            (save.CurrentShip.currentHealth, save.CurrentShip.Fuel) = (40, 1);
        }
    }

    [Fact]
    public void A_grown_station_fits_the_view()
    {
        using var player = Player.StartAtStation(save => save.GrowStation());
        player.Wheel(-10);
        player.Look("station-grown", settle: 1);

        Assert.All(
            Station.Current.currentModules,
            module =>
            {
                var place = Camera.Main!.WorldToScreen(Bounds.Of(module.body.SceneObject).Center).AsVector2();
                Assert.Equal(Vector2.Clamp(place, Vector2.Zero, Screen.Size), place);
            }
        );
    }
}
