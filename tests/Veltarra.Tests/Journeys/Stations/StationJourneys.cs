/*
 * Plays at the home station and checks its camera, take-off, panel sounds and cargo hold. Player
 * supplies the clicks, drags and wheel turns, while the checks read scene objects and the save
 * directly. Three of the journeys restart the game, so their last checks see what was stored and
 * not what was still in memory.
 */
namespace Veltarra.Tests.Journeys;

public sealed class StationJourneys
{
    [Fact]
    public void The_view_turns_and_zooms_within_its_limits_and_the_zoom_is_kept()
    {
        using var player = Player.StartNewGame();
        var orbit = Stage.FindAll<CameraRig>().Single().Orbit!;
        var (grip, yaw) = (Screen.Size / 2, orbit.Yaw);

        // A drag of 15 pixels is too short to turn the view, while the next one of 200 each way
        // does, and runs into the pitch limit of 80. The horizontal input has to be back at 0
        // after the release.
        Hold(new Vector2(15, 0));
        Assert.Equal(yaw, orbit.Yaw);
        Hold(new Vector2(200, -200));
        Assert.NotEqual(yaw, orbit.Yaw);
        Assert.Equal((80, 0), (orbit.Pitch, orbit.HorizontalInput));

        player.Wheel(2);
        player.Wait(0.5f);
        var fieldOfView = Camera.Main!.FieldOfView;
        Assert.Equal(0.65f, GameManager.GameInfo.stationZoom, 0.005f);
        // Turning the wheel over a button must not zoom. The field of view was read before, so a
        // zoom here would break the comparison after the restart.
        player.Wheel(2, over: "Station_Build");
        player.Restart();
        Assert.Equal(fieldOfView, Camera.Main.FieldOfView);

        void Hold(Vector2 offset)
        {
            player.PressAt(grip);
            player.MoveTo(grip + offset);
            // The drag is held long enough to reach the limit, and the second after the release
            // lets the motion die down.
            player.Wait(2);
            player.Release();
            player.Wait(1);
        }
    }

    [Fact]
    public void Closing_the_window_while_the_screen_fades_leaves_the_ship_at_home()
    {
        using var player = Player.StartNewGame();
        player.Click("Station_TakeOff");
        player.Restart();

        Assert.Equal((SceneNames.Station, true), (Stage.SceneName, Player.Ship.atHome));
    }

    [Fact]
    public void Each_work_panel_hums_only_while_it_is_open()
    {
        using var player = Player.StartNewGame();
        var audio = StationSceneManager.Current.audioController;
        (string Tile, SoundSource Loop)[] panels =
        [
            ("Industry_Title", audio.workingManufacture),
            ("Research_Title", audio.workingScience),
            ("Fleet_Hangars", audio.workingHangar),
        ];

        foreach (var (tile, loop) in panels)
        {
            player.Click(tile);
            // Comparing the whole list of playing loops proves both that this panel's loop runs
            // and that the other two are silent.
            Assert.Equal([loop], panels.Select(panel => panel.Loop).Where(source => source.IsPlaying));
            player.Tap(Key.Escape);
            Assert.DoesNotContain(panels, panel => panel.Loop.IsPlaying);
        }
    }

    [Fact]
    public void The_research_hums_on_when_the_industry_opened_from_one_of_its_needs_is_left()
    {
        using var player = Player.StartAtStation(save => save.discoveredInventions.Add("BasicConstruction"));
        var audio = StationSceneManager.Current.audioController;
        player.Click("Research_Title");
        player.Click("Fabrication");
        player.ClickOn(Stage.FindAll<ResourceNeedUI>()[^1].icon);
        player.Click("Item_ToProduction");
        Assert.True(audio.workingManufacture.IsPlaying);

        // Back leads to the research panel from which the industry was opened, so its loop must
        // take over again.
        player.Click("Industry_Back");

        Assert.True(StationUI.Current.panelDevelop.SceneObject.IsActive);
        Assert.Equal((true, false), (audio.workingScience.IsPlaying, audio.workingManufacture.IsPlaying));
    }

    [Fact]
    public void Cargo_moves_both_ways_as_far_as_the_hold_allows()
    {
        using var player = Player.StartAtStation(save =>
        {
            save.CurrentShip.AddItemToHold("CopperOre", 10);
            GameManager.Current.AddItemToInventory("IronOre", 80);
        });
        var unloaded = new List<(string, int)>();
        // The list lives in the test and outlasts the restart, so the batches can be compared at
        // the end.
        EventManager.OnUnloadToOwnStation += batch => unloaded.Add((batch.key, batch.count));

        player.Click("Station_Store");
        Assert.False(player.CanClick("Station_TakeOff"));
        player.Click("Copper ore", near: "Cargo hold");
        player.Click("Cargo_Unload");
        player.Click("Iron ore", near: "Cargo_Stock");
        player.Slide("Slider", 1, near: "Cargo_Load");
        player.Click("Cargo_Load");
        player.Click("Iron ore", near: "Cargo_Stock");
        player.AssertSees("Store_HoldIsFull");
        // One copper ore was unloaded, leaving 9 in the hold. With 51 iron ore it is full at 60,
        // and 29 of the 80 stay in stock.
        Assert.Equal((51, 29), (Player.Ship.CheckItemCount("IronOre"), Player.Owned("IronOre")));

        player.Click("Cargo_UnloadAll");
        Assert.False(player.CanClick("Cargo_UnloadAll"));
        player.Tap(Key.Escape);
        player.KillAndRestart();

        // The first batch is the single unload, the other two come from unloading everything.
        // Together they give back 10 copper ore, and 51 plus the 29 in stock make 80 iron ore.
        Assert.Equal([("CopperOre", 1), ("IronOre", 51), ("CopperOre", 9)], unloaded);
        Assert.Equal((80, 10, 0), (Player.Owned("IronOre"), Player.Owned("CopperOre"), Player.Ship.CheckHoldAmount()));
    }
}
