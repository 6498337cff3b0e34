/*
 * Follows production at the station: the solar cell, batches in a smelter, a speed upgrade and the
 * payment for a new module. The tests click through the industry screens and compare stock, energy
 * and tasks with the recipes' own numbers. Time passes either by waiting or by restarting after an
 * absence, and both have to move the production on. StartWithSmelter prepares the save that the
 * batch and upgrade tests share.
 */
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

public sealed class ProductionJourneys
{
    private static GameInfo Save => GameManager.GameInfo;
    private static int Energy => GameManager.Current.CheckEnergyCount();
    private static SolarEnergyTask Solar => Station.Current.SolarEnergyTask;

    [Fact]
    public void The_solar_cell_gives_what_fits_and_keeps_the_rest()
    {
        using var player = StartNewGame();
        // The first round takes what the store has room for; the second finds it full, so all that
        // was made since stays in the cell.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            player.Restart(away: TimeSpan.FromHours(1));
            player.Click("Industry_Title");
            player.Click("Solar cell");
        }

        // Two absences give two full cells. Only 100 of that fits before the store stands at 200,
        // and the remainder must still be in the cell.
        Assert.Equal((200, 2 * Solar.MaxEnergyInCell - 100), (Energy, Solar.ProducedEnergy));

        // A collection that can move nothing must not touch the saved time either. The wait lets
        // the clock go on, so that a changed time would show.
        var saved = Save.lastTime;
        player.Wait(2);
        player.Click("Industry_TakeAll");
        Assert.Equal((200, saved), (Energy, Save.lastTime));
    }

    [Theory, EveryLanguage]
    public void A_batch_is_collected_midway_sped_up_and_another_finishes_while_away(string language)
    {
        using var player = StartWithSmelter(language);
        var steel = AssetStore.Get<RecipeDataResource>("Steel");
        player.Click("Industry_Title");
        player.Click("Steel");
        // A generator has no cell for steel, so choosing the recipe must not leave its cells on
        // show.
        Assert.Empty(CellsOf("Generator_1"));
        player.ClickOn(CellsOf("Smelter_1")[1].thisButton);
        player.Click("Steel");
        player.Click("Recipe");
        player.Look("industry-recipes");
        player.Click("Industry_ToModules");

        player.Produce("Steel", 5);
        // The ore for the whole batch is paid at the start, not piece by piece.
        Assert.Equal(100 - 5 * steel.needs[0].count, Owned("IronOre"));
        // After 2.2 production times two pieces are ready and the third is under way, so
        // collecting now must give 2 and leave the batch running.
        player.Wait(2.2f * steel.timeProduce);
        player.Look("industry-modules");
        player.ClickOn(CellsOf("Smelter_1")[0].textNameTask);
        Assert.Equal(2, Owned("Steel"));

        player.Click("Speed up", near: "Steel_name");
        player.Look("industry-speed-up");
        player.ClickOn(StationUI.Current.panelAcceleratingProd.energenButton);
        player.Click("Industry_TakeAll");
        // The 2 collected before and the 3 sped up make 5, and the speeding up cost one of the 5
        // energen from the preparation.
        Assert.Equal((5, 4), (Owned("Steel"), Save.energen));

        player.Produce("Steel", 3);
        player.Restart(away: TimeSpan.FromHours(1));
        player.Click("Industry_Title");
        player.Click("Industry_TakeAll");
        // The 3 pieces finished during the absence come on top of the 5 already in stock.
        Assert.Equal(8, Owned("Steel"));
    }

    [Fact]
    public void A_speed_upgrade_shortens_a_running_batch()
    {
        using var player = StartWithSmelter("en", save => save.MakeAffordable("SpeedUpgrade_1"));
        player.Click("Industry_Title");
        player.Produce("Steel", 10);
        player.Tap(Key.Escape);
        // Fetched before the upgrade is built, so the check below is about the batch that was
        // already running.
        var task = ((IndustryModule)ModuleOf("Smelter_1")).TaskCells[0].currentTask;

        player.Build("SpeedUpgrade_1", on: "Smelter_1");

        // The upgrade cuts what is left of the time to three quarters: 40 seconds still to go
        // become 30.
        Assert.Equal(0.75f * (task.TimeToFinish - task.CurrentTime), task.RemainingTimeToFinish, 0.01f);
    }

    [Fact]
    public void Stock_spent_on_the_way_from_a_need_no_longer_pays_for_the_module()
    {
        using var player = StartAtStation(save => save.MakeAffordable("Smelter_1"));
        player.Click("Station_Build");
        player.ChooseModule("Smelter_1");
        player.ClickPoint(OfferedPoints()[0]);
        player.Wait(0.2f);
        // Shows that the module could be paid for at first, so the refusal at the end comes from
        // the spent stock.
        Assert.True(player.CanClick("Build_Install"));

        player.ClickOn(Stage.FindAll<ResourceNeedUI>()[^1].icon);
        player.Click("Item_ToProduction");
        // Asks for as many as possible, to use up the stock that the module needs.
        player.Produce("EnergyFromIron", int.MaxValue);
        player.Click("Industry_Back");

        Assert.False(player.CanClick("Build_Install"));
    }

    private static Player StartWithSmelter(string language, Action<GameInfo>? prepare = null) =>
        StartAtStation(
            save =>
            {
                save.Install("Smelter_1", StationPreparations.Core, point: 1);
                save.discoveredInventions.Add("BasicConstruction");
                save.energen = 5;
                GameManager.Current.AddItemToInventory("IronOre", 100);
                // Runs last, so a test can add to the stock and settings made above or change
                // them.
                prepare?.Invoke(save);
            },
            new Setup { Language = language }
        );
}
