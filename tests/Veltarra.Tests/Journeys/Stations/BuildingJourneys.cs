/*
 * Builds, moves and removes station modules through the building panel and checks the outcome in
 * the scene and in the save. Each journey first shapes the save in the callback given to
 * StartAtStation, then picks a module, a connecting point and an action by clicks. A module that
 * is being placed stands in the scene as a ghost, whose colour and ends some checks read. Where a
 * change has to be stored, the game is restarted and the modules are looked up again, because the
 * objects from before the restart belong to the old scene.
 */
using static Veltarra.Tests.Journeys.Driver.StationPreparations;

namespace Veltarra.Tests.Journeys;

public sealed class BuildingJourneys
{
    private const string Array = "SolarPanel_2";

    /// <summary>
    /// Single throws when there is no ghost or more than one, so read this only while a module is
    /// being placed.
    /// </summary>
    private static ModuleVisual Ghost => Stage.FindAll<ModuleVisual>().Single();

    private static RecipeDataResource Steel => AssetStore.Get<RecipeDataResource>("Steel");

    private static InventionData Photovoltaics => AssetStore.Get<InventionData>("Photovoltaics");

    private static Color GhostColor => Ghost.body.SceneObject.Require<MeshRenderer>().Color;

    [Fact]
    public void A_locked_module_is_researched_built_once_turned_clear_and_keeps_its_pose_in_both_scenes()
    {
        using var player = Player.StartAtStation(save =>
        {
            save.Install("Corridor_1", Core, 1);
            save.Install("EnergyStore_1", Core, 5);
            save.MakeAffordable(Array);
            // The invention itself is taken out and its prerequisites are put in, so the module is
            // locked but its research can start at once. The research needs are stocked on top of
            // the module's own cost.
            save.discoveredInventions.Remove(Photovoltaics.key);
            save.discoveredInventions.AddRange(Photovoltaics.requiredInventions.Select(invention => invention.key));
            foreach (var need in Photovoltaics.needs)
                GameManager.Current.AddItemToInventory(need.data, need.count);
        });
        player.Click("Station_Build");
        player.ChooseModule(Array);
        player.AssertSees("Technology required");
        player.AssertSees(Photovoltaics.InventionName);
        player.Tap(Key.Escape);

        player.Click("Research_Title");
        player.Click(Photovoltaics.key);
        player.ClickOn(Stage.FindAll<ResourceNeedUI>()[^1].icon);
        player.AssertSees(LocalizationManager.Localize("NeededItemInfo", 15, 25));
        player.AssertSees("Item_Recipes");
        player.AssertSees(StaticMethods.FromFloatToTime(AssetStore.Get<RecipeDataResource>("Glass").timeProduce));
        player.Look("research-need");
        player.Tap(Key.Escape);
        ResearchPayingForHalf(player, Photovoltaics);

        player.Click("Station_Build");
        player.ChooseModule(Array);
        Assert.Equal([4, 7, 1, 2], Player.OfferedPoints().Select(point => point.id));

        // Beside the accumulator there is room for its disc only on edge.
        player.ClickPoint(Player.ModuleOf("Corridor_1").connectingPoints[1]);
        // The ghost gets a second to settle against its neighbours before the button and the
        // colour are read.
        player.Look("build-collision", settle: 1);
        Assert.False(player.CanClick("Build_Install"));
        Assert.Equal(BuildPanel.Current.CollisionColor, GhostColor);

        player.Click("Build_Rotate");
        player.Look("build-turned-clear");
        Assert.Equal(Color.White, GhostColor);
        player.Click("Build_Install");
        player.Click("Yes");
        // The setup stocked the research needs and the module's cost, so an empty inventory shows
        // that both were paid in full.
        Assert.Empty(GameManager.GameInfo.resourcesInInventory);
        Assert.Equal(1, GameManager.GameInfo.statistics.modulesBuiltNumber);
        var built = Player.ModuleOf(Array).Placement;
        // The pose is copied out now, because after the restart the module is looked up anew and
        // compared with these values.
        var (position, up) = (built.Position, built.Up);
        // An up vector without a vertical part means that the panel stands on edge, as it was
        // turned.
        Assert.Equal(0, up.Y, 0.001f);

        player.KillAndRestart();
        AssertPose(Player.ModuleOf(Array), position);

        player.TakeOff();
        var copy = MissionManager.Current.currentPlayerStation!;
        // In flight the station is a scaled copy, so the expected position is scaled too, while
        // the up direction stays as it is. The array was built last and is therefore the last
        // module.
        AssertPose(copy.modules[^1], position * copy.scale);

        void AssertPose(ModuleBase module, Vector3 expected)
        {
            Assert.Equal(0, Vector3.Distance(expected, module.Placement.Position), 0.01f);
            Assert.Equal(0, Vector3.Distance(up, module.Placement.Up), 0.01f);
        }
    }

    /// <summary>
    /// In the first case the ore suffices but the invention is missing, and its name is the reason
    /// shown. In the second the invention is there, but the first stock is one piece short, and the
    /// 19 pieces left are shown instead.
    /// </summary>
    [Theory]
    [InlineData(false, "Basic construction")]
    [InlineData(true, "19")]
    public void Without_the_invention_or_the_last_piece_of_ore_nothing_is_built(bool researched, string reason)
    {
        using var player = Player.StartAtStation(save =>
        {
            save.MakeAffordable("Smelter_1");
            if (researched)
                save.resourcesInInventory[0].count--;
            else
                save.discoveredInventions.Remove("BasicConstruction");
        });
        player.Click("Station_Build");
        player.ChooseModule("Smelter_1");
        player.ClickPoint(Player.OfferedPoints()[0]);
        player.Wait(0.5f);

        player.AssertSees(reason);
        Assert.Equal(!researched, player.Sees("Technology required"));
        Assert.False(player.CanClick("Build_Install"));
        if (!researched)
            return;

        // The reason doubles as a link: the count of missing ore opens the item's page, which
        // tells that it is mined.
        player.Click(reason);
        player.AssertSees("Item_Mined");
    }

    [Fact]
    public void A_colliding_ghost_never_lets_the_button_come_alive_however_fast_the_frames()
    {
        using var player = Player.StartAtStation(save =>
        {
            save.Install("Corridor_1", Core, 2);
            save.MakeAffordable(Array);
        });
        player.Click("Station_Build");
        player.ChooseModule(Array);
        player.ClickPoint(Player.ModuleOf("Corridor_1").connectingPoints[1]);
        // At 0.002 seconds a frame the 60 checks span just 0.12 seconds, so a button that came
        // alive for a moment before the collision was noticed would be caught. The first check
        // runs before another frame passes.
        player.Game.FrameTime = 0.002f;
        player.Click("Build_Rotate");

        for (var frame = 0; frame < 60; frame++)
        {
            Assert.False(BuildPanel.Current.buildButton.Interactable);
            player.Game.RunFrames();
        }
    }

    [Fact]
    public void A_panel_is_moved_and_a_busy_module_removed_but_the_foundation_stays()
    {
        using var player = Player.StartAtStation(save =>
        {
            // The inner call runs first and its result is the parent of the upgrade. The smelter
            // is thus the last but one in the list, which is where the task is put below.
            save.Install("SpeedUpgrade_1", save.Install("Smelter_1", Core, 1), 1);
            save.discoveredInventions.Add("BasicConstruction");
            save.installedModules[^2].tasks =
            [
                new ProduceTask(Steel) { batch = Steel.result.ToBatch(), TimeToFinish = 600 },
            ];
        });
        var core = Player.ModuleOf(GameInfo.FoundationKey);
        player.Click("Station_Build");
        player.ClickModule(core);
        Assert.False(player.CanClick("Build_Remove") || player.CanClick("Build_Move"));

        player.ClickModule(Player.ModuleOf("SolarPanel_1"));
        player.Click("Build_Move");
        player.ClickPoint(core.connectingPoints[5]);
        player.Click("Build_Install");
        // The panel moved from point 6 to point 5, and its old point must be free again.
        Assert.Null(core.connectingPoints[6].Module);

        // Read before the removal, so that the check below shows that removing the smelter neither
        // costs nor returns energy.
        var energy = Player.Owned(ItemKeys.Energy);
        player.ClickModule(Player.ModuleOf("Smelter_1"));
        Assert.False(player.CanClick("Build_Move"));
        player.Click("Build_Remove");
        player.AssertSees("Uninstall warning");
        player.Click("Yes");
        // The ore is the 20 pieces of the smelter plus what one batch of steel takes, so the
        // unfinished task is refunded along with the module.
        Assert.Equal(
            (20 + Steel.needs[0].count, 5, energy),
            (Player.Owned("IronOre"), Player.Owned("Circuit"), Player.Owned(ItemKeys.Energy))
        );

        player.ChooseModule("Smelter_1");
        player.ClickPoint(core.connectingPoints[1]);
        player.Click("Build_Install");
        player.Click("Yes");
        player.KillAndRestart();
        // The first three modules are skipped. Exactly two may follow, which also proves that the
        // speed upgrade went away with the smelter that carried it.
        Assert.Equal(
            [("SolarPanel_1", 5), ("Smelter_1", 1)],
            GameManager.GameInfo.installedModules.Skip(3).Select(module => (module.key, module.idC))
        );
    }

    [Fact]
    public void An_upgrade_is_offered_only_where_it_suits_and_takes_its_effect_along_when_moved()
    {
        using var player = Player.StartAtStation(save =>
        {
            save.Install("Smelter_1", Core, 1);
            save.MakeAffordable("SpeedUpgrade_1");
        });
        var (plant, smelter) = (Player.ModuleOf("Generator_1"), Player.ModuleOf("Smelter_1"));
        player.Build("SpeedUpgrade_1", on: "Generator_1");
        Assert.Equal(0.75f, plant.ProducingSpeedMultiplier);

        player.Click("Station_Build");
        player.ClickModule(Player.ModuleOf("SpeedUpgrade_1"));
        player.Click("Build_Move");
        // While the upgrade is being moved, the generator offers one point and the smelter two.
        // Other modules must offer none.
        Assert.Equal([plant, smelter, smelter], Player.OfferedPoints().Select(point => point.ParentModule));
        player.ClickPoint(smelter.connectingPoints[1]);
        player.Click("Build_Install");

        // The generator is back at the neutral 1, and the factor of 0.75 now belongs to the
        // smelter.
        Assert.Equal((1, 0.75f), (plant.ProducingSpeedMultiplier, smelter.ProducingSpeedMultiplier));
    }

    [Fact]
    public void A_junction_hangs_by_its_chosen_end_and_offers_the_others()
    {
        using var player = Player.StartAtStation(save => save.MakeAffordable("Junction_1"));
        player.Click("Station_Build");
        player.ChooseModule("Junction_1");
        player.ClickPoint(Player.ModuleOf("Hangar_1").connectingPoints[0]);
        player.Click("Build_ChangeEnd");
        // End 1 now holds the junction to the hangar, so the ghost has the ends 0, 2 and 3 left to
        // offer.
        Assert.Equal([0, 2, 3], Ghost.SceneObject.GetAllInChildren<ConnectingPoint>().Select(point => point.id));
        player.Click("Build_Install");
        player.Click("Yes");

        player.Restart();
        player.Click("Station_Build");
        player.ChooseModule("Hangar_1");
        var junction = Player.ModuleOf("Junction_1");
        Assert.Equal(
            [0, 2],
            Player.OfferedPoints().Where(point => point.ParentModule == junction).Select(point => point.id)
        );
        // The junction's position coincides with its end 1, so the end chosen before the restart
        // is still the one it hangs by.
        Assert.Equal(
            0,
            Vector3.Distance(junction.Placement.Position, junction.connectingPoints[1].Placement.Position),
            0.01f
        );
    }

    [Fact]
    public void Nothing_is_built_past_the_boundary_and_no_ship_loses_its_hangar()
    {
        using var player = Player.StartAtStation(save =>
        {
            // The corridor goes on the core first and the hangar on the corridor. The ship is then
            // moored in the last module, which is that hangar.
            save.Install("Hangar_2", save.Install("Corridor_1", Core, 2), 0);
            save.installedModules[^1].moorings.Add(AssetStore.Get<ShipCreateData>("StockMole").CreateShip());
            save.MakeAffordable("Corridor_1");
        });
        player.Wheel(-10);
        player.Click("Station_Build");
        player.ChooseModule("Corridor_1");
        player.ClickPoint(Player.ModuleOf("Hangar_2").connectingPoints[0]);
        player.Wait(0.5f);
        Assert.False(player.CanClick("Build_Install"));

        // The corridor holds no ship itself, but the hangar hangs on it. The question still opens,
        // with its Yes disabled.
        player.ClickModule(Player.ModuleOf("Corridor_1"));
        player.Click("Build_Remove");
        player.AssertSees("Uninstall ban by ship");
        Assert.False(player.CanClick("Yes"));
    }

    /// <summary>From the invention's open page to the station's bar.</summary>
    private static void ResearchPayingForHalf(Player player, InventionData invention)
    {
        var save = GameManager.GameInfo;
        var button = StationUI.Current.panelDevelop.inventions.Single(each => each.InventionData == invention);
        player.Click("Research_Start");
        var science = save.science;

        // With under 140 seconds left, the whole costs 14 science.
        player.Wait(11);
        player.Click($"{invention.key}/Speed up");
        // Of 14 science, 0.495 is 6.93, and the game takes 7. That buys off half the time, so a
        // little under 140 seconds becomes a little under 70.
        player.Slide("Slider", 0.495f);
        player.Click("Research_Pay");
        Assert.Equal(science - 7, save.science);
        Assert.InRange(save.inventionTasks[0].RemainingTimeToFinish, 60, 70);
        // Distinct leaves one colour only if the lines agree, and a button without lines would
        // fail here as well.
        Assert.Equal([button.disableLineColor], button.lines.Select(line => line.Color).Distinct());

        player.WaitUntil(() => invention.IsDiscovered, 70);
        Assert.Equal([button.enableLineColor], button.lines.Select(line => line.Color).Distinct());
        player.Tap(Key.Escape);
    }
}
