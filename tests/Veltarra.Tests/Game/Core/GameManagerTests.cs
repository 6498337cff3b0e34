/*
 * Tests the player's stock, starting over, coming home and the conditions that read the player's
 * state. Each test gets a playthrough of its own, which Dispose ends. Manager and Info are read
 * through the static entry points each time, because a new game or a reopened one replaces the
 * objects behind them.
 */
namespace Veltarra.Tests.Game;

public sealed class GameManagerTests : IDisposable
{
    private readonly TestGame game = Playthrough.Start();

    private static GameInfo Info => GameManager.GameInfo;
    private static GameManager Manager => GameManager.Current;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(ItemType.money)]
    [InlineData(ItemType.science)]
    [InlineData(ItemType.energen)]
    [InlineData(ItemType.energy)]
    [InlineData(ItemType.resource)]
    [InlineData(ItemType.module)]
    [InlineData(ItemType.tool)]
    public void Each_kind_of_item_is_added_counted_and_taken_but_never_below_zero(ItemType kind)
    {
        var item = AssetStore.All<ItemData>().First(candidate => candidate.itemType == kind);
        // Empties whatever the player starts with. It comes before the subscription, so it is not
        // among the counted changes.
        Manager.TakeItemFromInventory(item, 1000);
        var changes = 0;
        EventManager.OnChangeResurce += () => changes++;

        Manager.AddItemToInventory(item, 5);
        Manager.AddItemToInventory(item.key, 3);
        Manager.TakeItemFromInventory(item, -4);
        Manager.TakeItemFromInventory(item, 2);
        // The sum is 5 + 3 - 2 = 6. Taking -4 is ignored: it neither adds to the stock nor raises
        // the event, which leaves three changes.
        Assert.Equal((6, 3), (Manager.CheckItemCount(item), changes));

        // Asks for one more than there is, and the count stops at zero.
        Manager.TakeItemFromInventory(item, 7);
        Assert.Equal(0, Manager.CheckItemCount(item));
    }

    [Fact]
    public void The_stock_stays_in_catalogue_order_without_empty_stacks_and_energy_stops_at_the_storage()
    {
        var resources = ItemStorage.AllResources.Where(item => item.itemType == ItemType.resource).Take(3).ToList();

        // Added last to first, so the expected order can only come from the catalogue. The middle
        // one is then taken out again and must leave no empty stack.
        foreach (var resource in Enumerable.Reverse(resources))
            Manager.AddItemToInventory(resource, 1);
        Manager.TakeItemFromInventory(resources[1], 1);
        Manager.AddEnergy(100_000);

        Assert.Equal([resources[0].key, resources[2].key], Info.resourcesInInventory.Select(stack => stack.key));
        Assert.Equal(GameManager.InstalledEnergyStorage, Manager.CheckEnergyCount());
    }

    [Fact]
    public void A_new_game_keeps_language_and_volume_and_nothing_else()
    {
        var (first, modules) = (Manager, Info.installedModules.Count);
        (Info.lg, Info.musicVol, Info.money) = (Languages.German, 0.5f, 777);
        Info.installedModules[0].lvl = 3;
        // A pause is announced before the restart, and the mixer must be back on its idle snapshot
        // afterwards.
        EventManager.OnPause?.Invoke(true);

        SavesManager.RestartGame();
        game.RunToScene(SceneNames.Loading).RunToScene(SceneNames.Station);

        // The manager itself has to be a new object, or state kept in its fields would carry over.
        Assert.NotSame(first, Manager);
        Assert.Equal((100, modules, 1), (Info.money, Info.installedModules.Count, Info.installedModules[0].lvl));
        // Half volume reaches the mixer as -20, which shows that the setting was applied and not
        // merely stored.
        Assert.Equal((Languages.German, -20f), (LocalizationManager.Language, Mixer.Master.MusicVolume));
        Assert.Equal(GeneralAudioManager.Current.idle, Mixer.Master.Snapshot);
        // The new game must not add its handlers to those of the old one, or each pause would be
        // handled twice.
        Assert.Single(EventManager.OnPause!.GetInvocationList());
    }

    [Fact]
    public void A_save_in_a_place_that_no_longer_exists_goes_on_at_the_station()
    {
        (Info.currentLocation.locationType, Info.currentLocation.locationKey) = (LocationType.area, "Gone");
        game.Log.Expect("\"Gone\" has no scene");

        game.Reopen();

        Assert.Same(Info.FindPlayerStationOnLocation, Info.CurrentLocationSaveData);
    }

    [Fact]
    public void Coming_home_restores_time_and_patches_the_first_wreck_if_no_moored_ship_can_fly()
    {
        ShipSaveData[] wrecks = [SavesManager.GetStartedShipSaveData(), SavesManager.GetStartedShipSaveData()];
        Array.ForEach(wrecks, wreck => wreck.currentHealth = 0);
        // Replaces the moorings of this module, so that both ships in it are unable to fly.
        Info.installedModules[1].moorings = [.. wrecks];
        Clock.TimeScale = 0;

        Manager.BackToStation();

        // Only the first wreck is raised to 10, enough to fly again. The second stays at 0.
        Assert.Equal((1, 10, 0), (Clock.TimeScale, (int)wrecks[0].currentHealth, (int)wrecks[1].currentHealth));
        Assert.Equal([1, 2, 0], GameManager.GetAllPlayersShips(true).Select(ship => ship.ID));
    }

    [Fact]
    public void Conditions_combine_money_and_flags()
    {
        Condition rich = new ConditionByMoney { compareOperator = ">", checkingValue = 100 };
        Condition unmet = new ConditionByState { stateKey = "Met", ItShouldBeTrue = false };
        var (all, any) = (new ConditionsList(), new ConditionsList { allMustBeTrue = false });
        // An empty list passes even when a single match would do.
        Assert.True(any.CheckConditions());

        // Both lists share the same two conditions. The player has exactly 100, which is not more
        // than 100, while the flag has not been set and counts as false. One condition of two
        // holds.
        all.conditions = any.conditions = [rich, unmet];
        Assert.Equal((false, true), (all.CheckConditions(), any.CheckConditions()));

        Info.conditions.AddCondition("Met", true);
        Assert.False(any.CheckConditions());

        Info.conditions.AddCondition("Met", false);
        // One more makes 101, and with the flag cleared both conditions hold.
        Manager.AddMoney(1);
        Assert.True(all.CheckConditions());
    }
}
