/*
 * Covers the course of a flight: opening an area, pausing, dying, landing, nearing the border and
 * seeing the home station from outside. Most tests act on the running mission and then read the
 * time scale, the save data or the static registries that outlive a scene. Where the station
 * matters, the mission is ended first and the station scene is awaited before anything is prepared
 * there.
 */
using Veltarra.Tests.Journeys.Driver;

namespace Veltarra.Tests.Game;

public sealed class MissionTests : AreaTest
{
    [Fact]
    public void An_area_announces_its_opening_in_order_and_an_arrival_only_when_the_player_comes_from_elsewhere()
    {
        Mission.EndMission();
        Game.RunToScene(SceneNames.Station);
        // Restores the location of a new game, so that the takeoff counts as coming from
        // elsewhere.
        Info.currentLocation = new GameInfo().currentLocation;
        var heard = Listen();
        TakeOff();
        Assert.Equal(["awake", "begin", "end", "enter"], heard);

        MoveShipTo(OpenSpace);
        Game.Restart();
        // Handlers are attached anew after the restart and before the area loads, or its first
        // events would be missed.
        heard = Listen();
        RunToArea();
        Assert.Equal(["awake", "begin", "end"], heard);
        Assert.Equal(OpenSpace, Pilot.Placement.Position);
        // Both visits must share one save record for the area.
        Assert.Single(Info.areaSaveDatas);

        static List<string> Listen()
        {
            var heard = new List<string>();
            EventManager.OnCompliteAwakeAreaScene += () => heard.Add("awake");
            EventManager.OnBeginStartAreaScene += () => heard.Add("begin");
            EventManager.OnEndStartAreaScene += () => heard.Add("end");
            EventManager.OnEnterToArea += () => heard.Add("enter");
            return heard;
        }
    }

    [Fact]
    public void Death_halves_all_but_quest_cargo_once_even_in_a_rebuilt_ship_and_the_game_reopens_at_home()
    {
        (string Key, int Count)[] cargo = [("IronOre", 7), ("Ice", 1), ("Silica", 4), ("Provisions", 9)];
        foreach (var (key, count) in cargo)
            Hold.AddItem(key, count);
        // The ship is rebuilt before it dies. If the replaced one still reacted to the death, the
        // cargo would be halved twice and 7 would end at 2 instead of 4.
        Mission.ChangePlayerShip();
        Game.RunFrames();

        Ship.shipHealth.SetDamage(float.MaxValue, 0, DamageType.common, null);
        Assert.Equal((false, false), (Pilot.controllAllowed, Pilot.collector.SceneObject.IsActive));
        // Halves are rounded up: 7 becomes 4, a single Ice stays and 4 becomes 2. Provisions are
        // the quest cargo and keep all 9.
        Assert.Equal([4, 1, 2, 9], cargo.Select(stack => Hold.CheckItemCount(stack.Key)));

        Game.KillAndRestart();
        Game.RunToScene(SceneNames.Station);
        // Reopening must not halve the cargo a second time, so IronOre is still 4.
        Assert.Equal(
            (4, 10, false),
            (Hold.CheckItemCount("IronOre"), Info.CurrentShip.currentHealth, Info.backToStationDone)
        );
    }

    [Fact]
    public void Pauses_do_not_nest_and_a_landing_from_a_pause_comes_home_at_normal_speed()
    {
        Mission.StopTime();
        Mission.StopTime();
        // One start undoes two stops, so no count of pauses is kept.
        Mission.StartTime();
        Assert.Equal(1, Clock.TimeScale);

        // Paused again so that the landing itself has to restore the time scale.
        Mission.StopTime();
        Mission.currentSaveData.randomEvents.Add(new("Ambush", new()));
        Mission.EndMission();
        Game.RunToScene(SceneNames.Station);

        Assert.Equal((1, true), (Clock.TimeScale, Info.backToStationDone));
        Assert.Empty(Info.areaSaveDatas[0].randomEvents);
        Assert.Empty(AreaObjectManager.objects);
    }

    [Fact]
    public void The_first_window_to_close_resumes_the_flight_also_during_a_visit_to_a_trader()
    {
        Mission.npcTraderPanel.Show(null, null);
        GeneralUI.Current.SwithQuestsPanel(true);
        // Closing this window sets time running although the trader's panel is still open. Code
        // that opens several windows cannot rely on the flight staying paused until the last one
        // closes.
        GeneralUI.Current.SwithQuestsPanel(false);
        Assert.Equal((1, true), (Clock.TimeScale, Mission.npcTraderPanel.IsOpen));

        Mission.npcTraderPanel.ClosePanel();
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void An_offer_that_closes_unopened_also_resumes_the_flight()
    {
        Mission.npcTraderPanel.Show(null, null);
        Assert.Equal(0, Clock.TimeScale);

        // No offer was on show, yet passing null still resumes time under the open trader panel.
        GeneralUI.Current.SwitchQuestOfferPanel(null);
        Assert.Equal((1, true), (Clock.TimeScale, Mission.npcTraderPanel.IsOpen));
    }

    /// <summary>
    /// The border lies 5000 from the centre on each axis. In the last case the excesses are 1 and
    /// 600, and the larger counts.
    /// </summary>
    [Theory]
    [InlineData(4999, 0, 0)]
    [InlineData(5001, 0, 1)]
    [InlineData(-5001, -5600, 600)]
    public void The_border_measures_the_larger_excess(float x, float z, float excess)
    {
        var probe = new SceneObject("Probe") { Placement = { Position = new(x, 0, z) } };

        // The order matters: IsOverDistance stores the excess in the static curOverdist, which is
        // read second.
        Assert.Equal(
            (excess > 0, excess),
            (AreaBorderDetector.IsOverDistance(probe.Placement), AreaBorderDetector.curOverdist)
        );
    }

    /// <summary>
    /// With a limit of 100, 99 leaves 1, 97.5 leaves 2.5 and is written as 3, and 99.6 leaves 0.4,
    /// for which no digit is written.
    /// </summary>
    [Theory]
    [InlineData(99, "1")]
    [InlineData(97.5f, "3")]
    [InlineData(99.6f, "")]
    public void The_warning_gives_the_distance_left_in_whole_metres_and_none_in_the_last_half(
        float excess,
        string written
    )
    {
        var warning = Stage.Find<AreaBorderDetector>()!.dangerMessagePanel;
        warning.UpdatePanel(excess, 100);

        Assert.True(warning.SceneObject.IsActiveSelf);
        Assert.Contains($"Lethal radiation in {written} m", warning.messageText.Text);
    }

    [Fact]
    public void The_station_seen_from_the_area_shows_the_moored_ships_and_runs_no_production()
    {
        Mission.EndMission();
        Game.RunToScene(SceneNames.Station);
        var steel = AssetStore.Get<RecipeDataResource>("Steel");
        Info.Install("Smelter_1", StationPreparations.Core, 1);
        // The index from the end picks the module installed just above. Its task has 600 seconds
        // to go, so it cannot have finished before the cells are checked.
        Info.installedModules[^1].tasks =
        [
            new ProduceTask(steel) { batch = steel.result.ToBatch(), TimeToFinish = 600 },
        ];
        Info.Moor("StockMole");
        TakeOff();

        var copy = Mission.currentPlayerStation!;
        Assert.Contains(
            copy.modules.OfType<HangarModule>().SelectMany(hangar => hangar.MooringCells),
            berth => berth.HaveShip
        );
        // The task is still in the save, so idle cells show that the copy in the area does not
        // take it up.
        Assert.DoesNotContain(
            copy.modules.OfType<IndustryModule>().SelectMany(module => module.TaskCells),
            cell => cell.IsBusy
        );
    }
}
