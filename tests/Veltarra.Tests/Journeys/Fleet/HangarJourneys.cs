/*
 * Plays through what a player does with moored ships: dragging them between berths, swapping one
 * with the ship in use, repairing, refuelling, unloading and selling. Each test moors its ships in
 * the save or right at the start, works the hangar window by its labels, and then compares the
 * game's own data with figures read beforehand. Several tests kill and restart the game before the
 * last check, so that the result has to come from the stored save and not from memory. Moored and
 * Save look the data up again at each use, and so stay valid after such a restart.
 */
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

public sealed class HangarJourneys
{
    private static GameInfo Save => GameManager.GameInfo;
    /// <summary>
    /// Keys in berth order, with an empty string for a free berth, so a Mole in the second berth
    /// reads as "", "Mole".
    /// </summary>
    private static IEnumerable<string> Moored => Berths.Select(ship => ship.key);

    [Fact]
    public void A_ship_is_dragged_to_another_berth()
    {
        using var player = StartFromSave(_ => Berths[0] = StockShip("Mole"));
        player.Click("Fleet_Hangars");

        // The hint is no berth, so a ship dropped there has to stay where it was.
        player.Drag("Ship picture", onto: "Fleet_HangarsHint");
        Assert.Equal(["Mole", ""], Moored);

        player.Drag("Ship picture", onto: "FreeShipBox");
        // The models must move with the data: no child under the first berth's ship point, one
        // under the second.
        Assert.Equal([0, 1], Station.Current.Berths.Select(berth => berth.shipPoint.SceneObject.Children.Count));
        Assert.True(player.PlaceOf("Ship picture", toPress: false).X > player.PlaceOf("FreeShipBox").X);

        player.KillAndRestart();
        Assert.Equal(["", "Mole"], Moored);
    }

    [Fact]
    public void Ships_swapped_twice_keep_their_own_parts_and_the_cargo_is_unloaded()
    {
        using var player = StartFromSave(_ => Berths[0] = StockShip("Kestrel"));
        Save.CurrentShip.AddItemToHold("Ice", 7);
        // Both baselines are read before the first swap. The ice goes to the common stock when its
        // ship is moored, so it is expected there as 7 more, with nothing left in the hold.
        var (ice, sparrow) = (Owned("Ice"), PartsOf(Save.CurrentShip));
        var kestrel = PartsOf(Berths[0]);
        // Leaves the ship window on its micromodule page, so that Swap can check that a changed
        // ship is shown at its weapons again.
        player.Click("Fleet_Ship");
        player.Click("Slot pages");
        player.Tap(Key.Escape);

        Swap("Kestrel");
        Assert.Equal((kestrel, sparrow), (PartsOf(Save.CurrentShip), PartsOf(Berths[0])));
        Assert.Equal((ice + 7, 0), (Owned("Ice"), Berths[0].CheckHoldAmount()));

        Swap("Sparrow");
        player.KillAndRestart();
        Assert.Equal((sparrow, kestrel), (PartsOf(Save.CurrentShip), PartsOf(Berths[0])));

        // Starts and ends with the windows closed, which is what lets it run twice in a row.
        void Swap(string ship)
        {
            player.Click("Fleet_Hangars");
            player.Click(ship);
            player.Click("Fleet_Use");
            player.AssertSees("Fleet_YourShip");
            Assert.True(player.IsShown("Weapon 1"), "The ship now in use is shown at its micromodules.");
            player.Tap(Key.Escape);
        }

        // The ship's ID is part of the text, so two ships with equal parts still differ, and a
        // swap that mixed up their engines or generators would show.
        static string PartsOf(ShipSaveData ship) =>
            string.Join(
                ' ',
                ship.ID,
                ship.key,
                ship.MainEngine.itemKey,
                ship.CruiseEngine.itemKey,
                ship.Generator.itemKey,
                ship.Generator.isPreinstalled
            );
    }

    [Fact]
    public void A_moored_ship_is_half_repaired_refuelled_and_sold()
    {
        using var player = StartFromSave(save =>
        {
            var mole = Berths[0] = StockShip("Mole");
            (mole.currentHealth, mole.Fuel, save.money) = (80, 40, 1000);
            mole.AddItemToHold("Ice", 5);
        });
        var (mole, ice) = (Berths[0], Owned("Ice"));
        // Prices are read while the ship is still damaged and short of fuel. The sale value must
        // hold after the repair and the refuelling too, since the final sum uses it.
        var (repair, fuel, value) = (mole.GetRepairPriceInMoney(), mole.GetRefuelPriceInMoney(), mole.GetSellPrice());
        player.Click("Fleet_Hangars");
        player.Click("Mole");

        player.Click("Fleet_Repair");
        player.Slide("Slider", 0.495f);
        player.AssertSees("50%");
        player.Click("Pay_Money");
        // Half a repair adds 40 to 42 to the 80 set above; the range leaves room for the slider
        // not standing exactly at a half.
        Assert.InRange(mole.currentHealth, 120, 122);

        player.Click("Fleet_Refuel");
        player.Click("Pay_Money");
        player.AssertSees("100/100");
        Assert.False(player.CanClick("Fleet_Refuel"));
        // Half the repair price is rounded up in whole numbers, so a price of 41 costs 21, while
        // the fuel is paid in full.
        var left = 1000 - (repair + 1) / 2 - fuel;
        Assert.Equal(left, Save.money);

        player.Click("Fleet_SellShip");
        // Answering No has to leave the ship unsold, or the second click on the sale button would
        // find nothing to sell.
        player.Click("No");
        player.Click("Fleet_SellShip");
        player.Click("Yes");
        player.AssertSees("Fleet_FreeBerthHint");
        Assert.False(player.IsShown("Fleet_Use"));

        player.Wait(1);
        player.KillAndRestart();
        Assert.Equal(["", ""], Moored);
        // The sale pays the value, sends the 5 ice to the stock and puts no Laser_2 into storage.
        Assert.Equal((left + value, ice + 5, 0), (Save.money, Owned("Ice"), InStorage("Laser_2")));
    }

    [Fact]
    public void A_moored_ship_is_unloaded_from_its_own_panel()
    {
        using var player = StartFromSave(_ => (Berths[0] = StockShip("Mole")).AddItemToHold("Ice", 5));
        player.Click("Fleet_Hangars");
        player.Click("Mole");
        player.AssertSees("5/160");

        player.Click("Cargo hold");
        player.Click("Cargo_UnloadAll");
        player.Tap(Key.Escape);

        // The text is sought in the ship's own panel, which has to follow the unloading done in
        // the cargo window over it.
        Assert.Contains("0/160", player.TextsIn("Overview"));
    }

    [Fact]
    public void The_berth_of_a_ship_that_is_away_is_locked_but_can_be_changed()
    {
        using var player = StartFromSave(_ => Berths[0] = StockShip("Mole"));
        // Being away takes the button for using the ship from the panel, yet the ship can still be
        // dragged to the other berth, and its away mark goes with it.
        Berths[0].atHome = false;
        player.Click("Fleet_Hangars");

        player.Click("Mole");
        player.AssertDoesNotSee("Fleet_Use");

        player.Drag("Ship picture", onto: "FreeShipBox");
        Assert.Equal(["", "Mole"], Moored);
        player.AssertSees("Fleet_Away");
    }
}
