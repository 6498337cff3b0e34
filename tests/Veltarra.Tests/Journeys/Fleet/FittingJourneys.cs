/*
 * Plays the fitting of equipment from storage to the ship in use, and back. The journeys prepare
 * ship and storage in the save, work the slots on the equipment screen and then compare the slots
 * with the storage counts, since an item that is fitted leaves storage and one that is replaced or
 * dismantled returns to it. Others cover refusals, engines, micromodules, the fuel tank, an
 * unknown item and the view in flight. InUse reads the current save at each call, so it stays
 * valid after a restart.
 */
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

public sealed class FittingJourneys
{
    private static ShipSaveData InUse => GameManager.GameInfo.CurrentShip;

    [Fact]
    public void Stored_equipment_is_fitted_replaced_and_taken_out_again()
    {
        using var player = StartFromSave(_ => PutInStorage("Scanner_1", "Shield_1", "MiningDrone_1", "Laser_2"));

        // Auxiliary 1 is filled twice on purpose: the shield must push the scanner back into
        // storage.
        player.Refit(
            ("Auxiliary 1", "Scanner_1"),
            ("Drone 1", "MiningDrone_1"),
            ("Auxiliary 1", "Shield_1"),
            ("Weapon 1", "Laser_2")
        );
        player.OpenEquipment();
        player.Click("Weapon 1/Power");
        player.Click("Weapon 2");
        player.Click("Dismantle");
        player.KillAndRestart();

        // The first weapon is fitted but switched off. The second slot is empty, and its switch
        // stays on.
        Assert.Equal(
            [("Laser_2", false), ("", true)],
            InUse.weaponSlots.Select(slot => (slot.itemKey, slot.isEnabled))
        );
        Assert.Equal(("Shield_1", "MiningDrone_1"), (InUse.itemSlots[0].itemKey, InUse.droneSlots[0].itemKey));
        // The scanner was displaced by the shield, and the two weapons came off the ship. What is
        // still fitted must not be listed here as well.
        Assert.Equal(
            [("Scanner_1", 1), ("Laser_1", 1), ("Blaster_1", 1)],
            GameManager
                .GameInfo.commonInventory.items.Where(stack => stack.itemType == ItemType.equipment)
                .Select(stack => (stack.key, stack.count))
        );
    }

    [Fact]
    public void Every_kind_of_auxiliary_equipment_finds_a_slot()
    {
        string[] kinds = ["Scanner_1", "Driller_1", "Shield_1", "RocketLauncher_1", "Shotgun_1"];
        using var player = StartInAMole(kinds);
        player.OpenEquipment();

        // One slot takes all the kinds in turn, each replacing the one before. Only one of each
        // was stored, so the count must drop to 0.
        foreach (var key in kinds)
        {
            player.Fit("Auxiliary 2", key);
            Assert.Equal((key, 0), (InUse.itemSlots[1].itemKey, InStorage(key)));
        }
    }

    [Fact]
    public void What_does_not_fit_is_refused_with_its_reason()
    {
        using var player = StartInAMole("Shield_5", "Blaster_2", "Laser_1", "HullPatch");
        // Fills the slot for the first case, which selects an occupied slot without choosing an
        // item.
        player.Refit(("Micromodule 1", "HullPatch"));
        // An Item of null means that selecting the slot alone must already give the reason.
        player.OpenEquipment();

        (string Slot, string? Item, string Reason)[] cases =
        [
            ("Micromodule 1", null, "OnlyChangeSlotType"),
            ("Main engine slot", null, "OnlyChangeSlotType"),
            ("Auxiliary 2", "Shield_5", "TierIsTooLow"),
            ("Weapon 1", "Blaster_2", "DifferentEquipDamageTypes"),
            ("Weapon 2", "Laser_1", "SameEquipment"),
            ("Collector slot", "Blaster_2", "DifferentEquipSlotTypes"),
        ];
        foreach (var (slot, item, reason) in cases)
        {
            // The slots are spread over pages, so the page is turned only when the wanted slot is
            // not on the one shown.
            if (!player.IsShown(slot))
                player.Click("Slot pages");
            player.Click(slot);
            if (item is not null)
                player.PickEquipment(item);

            player.AssertSees(reason);
            // The reason doubles as the failure message and so tells which case broke.
            Assert.False(player.CanClick("Equipment action"), reason);
        }
    }

    [Fact]
    public void An_engine_below_its_slot_warns_and_covers_the_built_in_one()
    {
        using var player = StartFromSave(save =>
        {
            StockShip("Dart").CopyTo(save.CurrentShip);
            PutInStorage("MainEngine_1");
        });
        player.OpenEquipment();
        // The engine that the Dart comes with gives no warning, so the one seen later is due to
        // the smaller engine.
        Assert.False(player.IsShown("Main engine/Warning"));

        player.Click("Main engine slot");
        player.PickEquipment("MainEngine_1");
        player.Click("Fleet_Underpowered");
        player.AssertSees(
            "This engine is too small for the ship and gives only 80% of its speed. Full speed takes an engine of tier 3."
        );
        player.Click("Common_Ok");
        player.Click("Install");
        Assert.True(player.CanClick("Main engine/Warning"));
        // The built-in engine is covered and not removed, so it must not turn up in storage.
        // Dismantling the small one below brings it back into the slot.
        Assert.Equal(0, InStorage("MainEngine_2"));

        player.Click("Main engine slot");
        player.Click("Dismantle");
        Assert.Equal(("MainEngine_2", 1), (InUse.MainEngine.itemKey, InStorage("MainEngine_1")));
    }

    [Fact]
    public void A_generated_hull_micromodule_is_the_same_after_a_restart()
    {
        // Filled in while the save is prepared, because the chip is generated there and its key,
        // name and bonus are not known beforehand.
        var (key, name, bonus) = ("", "", 0f);
        using var player = StartFromSave(_ =>
        {
            // Chips are drawn until one raises the hull; if none of 1000 does, First throws and
            // the journey fails.
            var generator = AssetStore.Get<MicromoduleGenerator>("CommonMicromodule");
            var chip = Enumerable
                .Range(0, 1000)
                .Select(_ => generator.GenerateMicromoduleData())
                .First(chip => HullBonus(chip) > 0);
            (key, name, bonus) = (chip.key, chip.ItemNameWithoutType, HullBonus(chip));
            PutInStorage(key);
        });

        player.Refit(("Micromodule 1", key));
        player.KillAndRestart();
        player.Click("Fleet_Ship");
        player.Click("Slot pages");
        player.Click("Micromodule 1");

        Assert.Contains(name, player.TextsIn("Fleet_Fitted"));
        Assert.Contains($"+{bonus}", player.TextsIn("Micromodule 1"));
        // The chip raises the maximum and leaves the health at 100: a bonus of 5 reads "100/105".
        // The gap is why a repair is possible below.
        player.AssertSees($"100/{100 + bonus}");
        Assert.True(player.CanClick("Fleet_Repair"));

        // Adds up the chip's health lines and gives 0 if it has none, which is how the search
        // above passes over it.
        static float HullBonus(MicromoduleData chip) =>
            chip
                .micromoduleParameters.Where(line => line.parameterType == ParametersType.ChangeHealth)
                .Sum(line => line.value);
    }

    [Fact]
    public void A_larger_tank_can_be_filled_as_soon_as_it_is_fitted()
    {
        using var player = StartInAMole("CruiseEngine_2");
        player.Click("Fleet_Ship");
        // The tank is full at 100. The new engine raises its size to 140 and adds no fuel, so
        // refuelling becomes possible.
        Assert.False(player.CanClick("Fleet_Refuel"));

        player.Click("Fleet_Equipment");
        player.Fit("Cruise engine slot", "CruiseEngine_2");
        player.Tap(Key.Escape);

        player.AssertSees("100/140");
        Assert.True(player.CanClick("Fleet_Refuel"));
    }

    [Fact]
    public void A_stored_item_that_the_catalogue_has_lost_is_left_out_but_kept()
    {
        using var player = StartFromSave(_ => PutInStorage("Laser_2"));
        var storage = GameManager.GameInfo.commonInventory.items;
        // Put first, so that the list has to get past the unknown item to show the laser.
        storage.Insert(0, new ItemSaveDataTyped("Forgotten", 1, ItemType.equipment));
        // The log is told beforehand that this name will come up.
        player.Game.Log.Expect("Forgotten");

        player.Click("TopBar_Storage");
        player.PickEquipment("Laser_2");

        player.AssertSees("Laser_desc");
        Assert.Contains(storage, stack => stack.key == "Forgotten");
    }

    [Fact]
    public void In_flight_the_ship_can_only_be_looked_at_while_time_stands_still()
    {
        using var player = StartInFlight();

        player.Click("Ship button");
        player.Click("Weapon 1");
        player.Look("fleet-in-flight");
        Assert.Equal(0, Clock.TimeScale);
        // Both must be false: in flight neither the weapon's switch nor the way to the equipment
        // screen is offered.
        Assert.False(player.CanClick("Weapon 1/Power") || player.IsShown("Fleet_Equipment"));

        player.Tap(Key.Escape);
        // Closing the view must set time running again.
        Assert.Equal(1, Clock.TimeScale);
        Assert.True(player.CanClick("TopBar_Storage"));
    }

    /// <summary>
    /// Overwrites the ship in use with a stock Mole and stores the given items, before the game
    /// starts. The caller disposes the player.
    /// </summary>
    private static Player StartInAMole(params string[] stored) =>
        StartFromSave(save =>
        {
            StockShip("Mole").CopyTo(save.CurrentShip);
            PutInStorage(stored);
        });
}
