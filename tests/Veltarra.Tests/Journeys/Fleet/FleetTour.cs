/*
 * Walks one player through the hangar, ship, storage and outfitter windows and calls Look with a
 * name at the states worth showing. EveryLanguage supplies the language, and the whole route is
 * run again for it. PrepareFleet fills the save before the game starts, and the route depends on
 * what it puts there: ships are clicked by name and equipment is picked by key. The steps build on
 * one another, since a sale frees a berth and a closed window uncovers the next button, so a step
 * can't be moved on its own.
 */
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

public sealed class FleetTour
{
    [Theory, EveryLanguage]
    public void The_ship_screens_hold_the_largest_ship_and_the_longest_names(string language)
    {
        using var player = StartFromSave(PrepareFleet, new Setup { Language = language });
        // Set after the start, so the Kestrel in the second berth counts as away while the Mole in
        // the first is at home.
        Berths[1].atHome = false;

        player.Click("Fleet_Hangars");
        player.Look("fleet-hangars");
        // Finding the picture without a press lets the drag be made by hand: press, two moves,
        // then a Look while the button is still down. Release ends it before the Mole is clicked.
        var grip = player.PlaceOf("Ship picture", near: "Mole_name", toPress: false);
        player.PressAt(grip);
        player.MoveTo(grip + new Vector2(60, -60));
        player.MoveTo(grip + new Vector2(120, -200));
        player.Look("fleet-dragging");
        player.Release();
        player.Click("Mole_name");
        player.Look("fleet-berth");
        player.Click("Fleet_SellShip");
        player.Look("fleet-sell");
        player.Click("Yes");
        player.Look("fleet-free-berth");
        player.Click("Common_Ok");
        player.Look("fleet-hangars-free");
        player.Tap(Key.Escape);

        player.Click("Fleet_Ship");
        player.Click("Cruise engine slot");
        player.Look("fleet-ship");
        player.Click("Fleet_Equipment");
        player.PickEquipment("CruiseEngine_2");
        player.Look("fleet-equipment");
        player.Click("Install");
        player.Click("Cruise engine/Warning");
        player.Look("fleet-low-tier");
        player.Click("Common_Ok");
        player.Click("Auxiliary 4");
        player.PickEquipment("Blaster_4");
        player.Look("fleet-refusal");
        player.Click("Slot pages");
        player.Click("Micromodule 1");
        player.Look("fleet-micromodules");
        player.Click("Fleet_Done");
        player.Tap(Key.Escape);

        player.Click("TopBar_Storage");
        player.PickEquipment("RocketLauncher_3");
        player.Look("fleet-storage");
        player.Tap(Key.Escape);

        // The whole equipment catalogue goes on sale. Items 0, 4, 8 and so on have a stock of 3,
        // the others null, so both kinds of row stand in the list.
        new Outfitter([
            .. ItemStorage.ShipEquipmets.Select((item, index) => (item.key, index % 4 == 0 ? 3 : (int?)null)),
        ]).Open();
        player.Click("Auxiliary 1");
        player.PickEquipment("Scanner_5");
        player.Look("fleet-outfitter");
        player.Click("Cell", near: ItemStorage.GetEquipmentDataByKey("Scanner_5")!.ItemName);
        player.Look("fleet-item");
    }

    private static void PrepareFleet(GameInfo save)
    {
        var (ship, chips) = (StockShip("Bastion"), AssetStore.Get<MicromoduleGenerator>("PrototypeMicromodule"));
        (ship.itemSlots[0], ship.itemSlots[1], ship.droneSlots[0]) = (
            new("Shield_3"),
            new("Shotgun_5"),
            new("CombatDrone_2")
        );
        // Two slots hold the same prototype, one a HullPatch and one is empty.
        ship.MicromodulesSlots = [new(chips.Data.key), new(chips.Data.key), new("HullPatch"), new()];
        (ship.weaponSlots[3].isEnabled, ship.currentHealth, save.money) = (false, 320, 24_500);
        // The ship is built apart and copied into the save's own ship object, so what was set
        // above must come before this line.
        ship.CopyTo(save.CurrentShip);

        (Berths[0], Berths[1]) = (StockShip("Mole"), StockShip("Kestrel"));
        Berths[0].currentHealth = 95;
        Berths[0].AddItemToHold("IronOre", 60);
        // The tour picks CruiseEngine_2, Blaster_4 and RocketLauncher_3 out of this storage by
        // key.
        PutInStorage(
            "CruiseEngine_2",
            "Blaster_4",
            "Blaster_4",
            "RocketLauncher_3",
            "MiningDrone_1",
            "Scanner_3",
            "Collector_5",
            chips.Data.key
        );
    }
}
