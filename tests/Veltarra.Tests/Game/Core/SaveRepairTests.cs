/*
 * Checks how the record of a running game is brought in line with the current rules when it is
 * initialised. Most tests bend the live record into the shape an older or odd save would have,
 * call Repair, and look at the same objects again. Moor and Stock supply ships for the berths of
 * the second installed module, which the assertions read through Berths. Nothing the player owned
 * may vanish, and running the repair again must change nothing further.
 */
namespace Veltarra.Tests.Game;

public sealed class SaveRepairTests : IDisposable
{
    private readonly TestGame game = Playthrough.Start();

    private static GameInfo Info => GameManager.GameInfo;
    private static List<ShipSaveData> Berths => Info.installedModules[1].moorings;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_moored_ship_is_fitted_to_its_type_and_loses_nothing()
    {
        var ship = Moor("Sparrow");
        // The hold and shipItems lists are an older layout: the repair empties the hold while the
        // ore still counts as aboard, and moves the shield into the first item slot.
        ship.hold.Add(new("IronOre", 7));
        ship.shipItems = ["Shield_1"];
        // Added behind the slots the ship already has, so all three exceed its type. Surplus is
        // taken off from the end, hence Laser_4 before Laser_3 in the inventory below, and the
        // empty slot yields no item.
        ship.weaponSlots.AddRange([new("Laser_3"), new(""), new("Laser_4")]);
        ship.droneSlots.Add(new("MiningDrone_1"));
        ship.MicromodulesSlots.Clear();
        (ship.currentHealth, ship.atHome) = (9999, false);

        Repair();

        Assert.Equal(7, ship.CheckItemCount("IronOre"));
        Assert.Empty(ship.hold);
        Assert.Equal("Shield_1", ship.itemSlots[0].itemKey);
        Assert.Equal(ship.Type.mainWeaponSlotDatas.Length, ship.weaponSlots.Count);
        Assert.Equal(ship.Type.micromoduleSlotDatas.Length, ship.MicromodulesSlots.Count);
        Assert.Equal(["Laser_4", "Laser_3", "MiningDrone_1"], Info.commonInventory.items.Select(stack => stack.key));
        // Hull is cut from 9999 to the maximum of the type, and a ship that lies in a berth
        // without being on an expedition counts as home.
        Assert.Equal((ship.Type.health, true), (ship.currentHealth, ship.atHome));
        Assert.NotEqual(Info.CurrentShip.ID, ship.ID);
    }

    [Fact]
    public void A_ship_on_an_expedition_stays_away_and_the_ship_in_use_keeps_its_bonus_hull()
    {
        Info.expeditionSaves.expeditions.Add(new("Somewhere", 600, [Moor("Mole")]));
        Info.CurrentShip.MicromodulesSlots[0] = new("HullPatch");
        // The bonus has to be worked out before the repair, which fills the hull only up to the
        // maximum known at that moment.
        Info.CurrentShip.RecalculateMicromoduleValues();
        Info.CurrentShip.DoRepair(float.MaxValue);
        var hull = Info.CurrentShip.currentHealth;

        // Eleven minutes are 660 seconds, more than the 600 the expedition lasts, so it is done;
        // its ship still stays away until it is collected.
        game.Reopen(TimeSpan.FromMinutes(11));

        var expedition = Assert.Single(Info.expeditionSaves.expeditions);
        Assert.True(expedition.IsDone);
        Assert.False(Assert.Single(expedition.Ships).atHome);
        // Proves that the bonus counts: cutting the hull to the type's own maximum, as for a
        // moored ship, would fail the next line.
        Assert.True(hull > Info.CurrentShip.Type.health);
        Assert.Equal((hull, hull), (Info.CurrentShip.MaxHealth, Info.CurrentShip.currentHealth));
    }

    /// <summary>
    /// At the station the ship of module 0 is flown. Elsewhere it is the one the home path points
    /// to, and if that path leads nowhere, as with module 99, module 0 decides again. The other
    /// ship ends up in the berth of module 1.
    /// </summary>
    [Theory]
    [InlineData(LocationType.playerStation, 1, "Dart", "Mole")]
    [InlineData(LocationType.area, 1, "Mole", "Dart")]
    [InlineData(LocationType.area, 99, "Dart", "Mole")]
    public void An_old_save_gets_its_ship_in_use_out_of_the_berths(
        LocationType place,
        int homeModule,
        string flown,
        string moored
    )
    {
        Info.installedModules[0].moorings = [Stock("Dart")];
        Moor("Mole");
        Info.currentShipSaveData = new()
        {
            playerShipHomePath = new() { mod = homeModule, moo = 0 },
        };
        Info.currentLocation = new(place, "Anywhere");

        Repair();

        Assert.Equal((flown, moored), (Info.CurrentShip.key, Berths[0].key));
        Assert.Empty(Info.installedModules[0].moorings);
    }

    [Fact]
    public void Unknown_keys_are_kept_and_an_unknown_ship_in_use_becomes_the_start_ship_with_its_hold()
    {
        game.Log.Expect("Не найдена Data");
        var stranger = Moor("Mole");
        stranger.key = Info.CurrentShip.key = "Gone";
        var hull = stranger.currentHealth;
        Info.CurrentShip.AddItemToHold("Ice", 12);

        Repair();

        Assert.Equal(("Sparrow", 12), (Info.CurrentShip.key, Info.CurrentShip.CheckItemCount("Ice")));
        // With no known type the maximum hold is 0, and the fill factor must come out as 0 rather
        // than as the result of dividing by it.
        Assert.Equal((0f, 0, 0f), (stranger.MaxHealth, stranger.MaxHold, stranger.GetHoldPlaceFactor()));
        // The hull is not cut to that maximum of 0, so the ship keeps its state under its unknown
        // key.
        Assert.Equal(("Gone", hull), (stranger.key, stranger.currentHealth));
    }

    [Fact]
    public void The_gifts_and_moves_for_an_old_save_happen_once()
    {
        var station = Info.FindPlayerStationOnLocation!;
        Info.scienceAdded = Info.miningEquipAdded = Info.isInventoryMoved = Info.mainWeaponAdded = false;
        (Info.science, Info.energy) = (0, 99999);
        Info.CurrentShip.weaponSlots.Clear();
        Info.toolsInInventory.Add(new("FuelKit", 2));
        station.storage.AddItem("Shield_1", 1);

        // The second run must find the first one's flags set; a repeated gift would show as 200
        // science or a second Laser_1.
        Repair();
        Repair();

        Assert.Equal(
            [("Shield_1", 1), ("FuelKit", 2), ("Laser_1", 1)],
            Info.commonInventory.items.Select(stack => (stack.key, stack.count))
        );
        Assert.Equal((100, 0, GameManager.InstalledEnergyStorage), (Info.science, Info.energy, station.Energy));
        Assert.Equal("Blaster_1", Info.CurrentShip.weaponSlots[0].itemKey);
    }

    [Fact]
    public void A_new_game_shares_nothing_with_the_start_record()
    {
        var start = NewGameSettings.Current.startGameDate;
        // Compared as text: if the new game shared a list with the start record, the ship or item
        // added below would appear in it.
        var before = RecordJson.Write(start);

        Moor("Mole");
        Info.commonInventory.AddItem("FuelKit", 1);

        Assert.Equal(before, RecordJson.Write(start));
    }

    private static void Repair() => GameManager.Current.InitializeGameInfo();

    private static ShipSaveData Stock(string type) => AssetStore.Get<ShipCreateData>($"Stock{type}").CreateShip();

    /// <summary>
    /// Inserts in front, so the newest ship is always at index 0, and returns the very object in
    /// the record, which lets tests see what the repair did to it.
    /// </summary>
    private static ShipSaveData Moor(string type)
    {
        Berths.Insert(0, Stock(type));
        return Berths[0];
    }
}
