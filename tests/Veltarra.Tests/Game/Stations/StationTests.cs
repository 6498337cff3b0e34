/*
 * Tests how the station is rebuilt from its saved module records, and what happens to energy,
 * tasks and ships when modules come and go. Most tests write records into the save and call
 * Reload, since the running station takes them up when the game is opened again. A record names
 * its parent by its index in installedModules, so leaving one out or removing it means renumbering
 * those behind it.
 */
using static Veltarra.Tests.Journeys.Driver.StationPreparations;

namespace Veltarra.Tests.Game;

public sealed class StationTests : IDisposable
{
    private readonly TestGame game = Playthrough.Start();

    private static GameInfo Save => GameManager.GameInfo;

    private static Station Station => Station.Current;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With four modules at the start, the bad record gets index 4, its hangar 5, the smelter 6 and
    /// the upgrade 7. Once the first two are dropped, the smelter moves to 4 and the upgrade's
    /// parent must change from 6 to 4. In the case with parent 5, the bad record and the hangar
    /// name each other as parent, a loop that never reaches the core.
    /// </summary>
    [Theory]
    [InlineData("NoSuchModule", Core, 1)]
    [InlineData("Hub_1", Core, 99)]
    [InlineData("Hub_1", Core, 0)]
    [InlineData("Hub_1", 5, 0)]
    [InlineData("Hub_1", -1, -1)]
    public void A_record_without_a_place_is_left_out_with_its_subtree_but_not_its_ships(
        string key,
        int parent,
        int point
    )
    {
        // The innermost call runs first: the bad record, then the hangar upon it, then the ships
        // in that hangar.
        Moor(Save.Install("Hangar_2", Save.Install(key, parent, point), 0), ships: 3);
        Save.Install("SpeedUpgrade_1", Save.Install("Smelter_1", Core, 2), 1);
        game.Log.Expect("is left out");
        if (key == "NoSuchModule")
            game.Log.Expect(key);
        Reload();

        Assert.Equal(
            [("Smelter_1", Core), ("SpeedUpgrade_1", 4)],
            Save.installedModules.Skip(4).Select(module => (module.key, module.idP))
        );
        Assert.Equal(2, Station.Berths.Count(berth => berth.HaveShip));

        // The third has to wait for a berth, however often the game is started.
        Save.Install("Hangar_1", Core, 1);
        Reload();
        Assert.Equal(3, Station.Berths.Count(berth => berth.HaveShip));
        Assert.Equal(3, GameManager.GetAllPlayersShips(false).Count);
    }

    [Fact]
    public void Each_further_panel_yields_less_and_restarts_a_full_cell()
    {
        // Fills the cell of the first two panels to its limit of 30 + 40 = 70 before the others
        // are added.
        Station.SolarEnergyTask.AddTime(10_000);
        Save.Install("SolarPanel_2", Core, 5);
        Save.Install("SolarPanel_1", Core, 4);
        Reload();

        var cell = Station.SolarEnergyTask;
        // The third panel counts for 90 percent and the fourth for 80: 0.9 * 120 = 108 and 0.8 *
        // 40 = 32.
        Assert.Equal(30 + 40 + 108 + 32, cell.MaxEnergyInCell);
        Assert.Equal(1 / 20f + 1 / 15f + 0.9f / 5 + 0.8f / 15, cell.producingSpeed, 1e-5f);
        game.RunSeconds(3);
        // The speeds add up to 0.35 a second, so three seconds yield 1.05, and the full 70 becomes
        // 71.
        Assert.Equal(71, cell.ProducedEnergy);
    }

    [Fact]
    public void Removing_a_store_cuts_the_energy_and_renumbers_what_follows()
    {
        // The store is recorded before the smelter, so its removal shifts the smelter's index and
        // the upgrade's parent has to follow.
        Save.Install("EnergyStore_1", Core, 5);
        Save.Install("SpeedUpgrade_1", Save.Install("Smelter_1", Core, 1), 1);
        Reload();
        GameManager.Current.AddEnergy(1000);
        var announced = (0, 0);
        // Reads both values at the moment of the announcement, so energy and capacity must already
        // be cut by the last one.
        Station.stationSaveData!.OnEnergyChanged += () =>
            announced = (GameManager.Current.CheckEnergyCount(), GameManager.InstalledEnergyStorage);

        Player.ModuleOf("EnergyStore_1").Uninstall();

        Assert.Equal((200, 200), announced);
        Assert.Null(Station.foundation!.connectingPoints[5].Module);
        Assert.Equal("Smelter_1", Save.installedModules[Save.installedModules[^1].idP].key);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_task_ends_with_the_last_upgrade_that_allows_its_recipe(int catalysts, bool ends)
    {
        var place = Save.Install("Smelter_1", Core, 1);
        for (var point = 1; point <= catalysts; point++)
            Save.Install("CatalystUpgrade_1", place, point);
        Reload();
        var recipe = AssetStore.Get<RecipeDataResource>("CatalysedSteel");
        var cell = ((IndustryModule)Player.ModuleOf("Smelter_1")).TaskCells[0];
        // The task is put straight into the cell with 60 seconds to go, so it can end here by the
        // removal alone.
        cell.currentTask = new ProduceTask(recipe) { batch = recipe.result.ToBatch(), TimeToFinish = 60 };
        var catalyst = (UpgradeModule)Player.ModuleOf("CatalystUpgrade_1");

        Assert.Equal(ends, catalyst.CheckAnyShipOrTask().haveTask);
        catalyst.RemoveUpgradeModule();

        Assert.Equal(ends, !cell.IsBusy);
        Assert.Equal(ends, Player.Owned("IronOre") > 0);
    }

    [Fact]
    public void A_new_laboratory_works_by_itself_and_that_work_does_not_hinder_its_removal()
    {
        var point = Station.foundation!.connectingPoints[1];
        var laboratory = AssetStore.Get<ModuleData>("Laboratory_1").CreateModule(point.SceneObject);
        laboratory.AttachTo(point, Vector3.Zero, 0);
        Station.AddNewModule(point);
        game.Reopen(away: TimeSpan.FromHours(1));
        // Read after the hour away, so the 20 below is what the removal itself brings in.
        var science = Save.science;

        Assert.False(Player.ModuleOf("Laboratory_1").CheckAnyShipOrTask().haveTask);
        Player.ModuleOf("Laboratory_1").Uninstall();
        Assert.Equal(science + 20, Save.science);
    }

    [Fact]
    public void A_berth_shows_one_model_however_often_it_is_redrawn_and_none_of_a_ship_that_is_away()
    {
        Save.Moor("StockMole");
        var berth = Station.Berths.First();
        // Three redraws follow each other with no frame between them, and one child must remain.
        Station.RedrawShipsInHangars();
        Station.RedrawShipsInHangars();
        Station.RedrawShipsInHangars();
        game.RunFrames();
        Assert.Single(berth.shipPoint.SceneObject.Children);

        berth.shipInfo.atHome = false;
        Station.RedrawShipInHangar(berth);
        game.RunFrames();
        Assert.Empty(berth.shipPoint.SceneObject.Children);
    }

    private static void Moor(int hangar, int ships) =>
        Save.installedModules[hangar]
            .moorings.AddRange(
                Enumerable.Range(0, ships).Select(_ => AssetStore.Get<ShipCreateData>("StockMole").CreateShip())
            );

    /// <summary>
    /// Station looks up the current one at each use, so code after this sees the rebuilt station,
    /// while objects fetched earlier belong to the old one.
    /// </summary>
    private void Reload()
    {
        game.Reopen();
        game.RunFrames();
    }
}
