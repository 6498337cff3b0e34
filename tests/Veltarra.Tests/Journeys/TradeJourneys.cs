/*
 * Visits trading stations from flight, buys and sells there, and checks money, cargo, weapons and
 * ships. Both journeys start from a save with a set sum of money and 40 iron ore in the hold, and
 * run once per language. Prices are checked as differences in money, so the order of the purchases
 * matters.
 */
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

public sealed class TradeJourneys
{
    /// <summary>
    /// Read anew at each use, so it still gives the current game after a restart.
    /// </summary>
    private static GameInfo Save => GameManager.GameInfo;

    [Theory, EveryLanguage]
    public void At_a_station_ore_is_sold_and_a_weapon_is_bought_and_flown(string language)
    {
        using var player = StartInFlight(
            new Setup { Language = language },
            save =>
            {
                save.money = 3000;
                save.CurrentShip.AddItemToHold("IronOre", 40);
                (save.CurrentShip.Fuel, save.CurrentShip.currentHealth) = (50, 60);
            }
        );
        player.Visit("Forge");
        // Game time stands still during a visit and runs again after leaving. This station has a
        // market, but its shipyard cannot be opened.
        Assert.Equal(
            (0, true, false),
            (Clock.TimeScale, player.CanClick("Trade_Market"), player.CanClick("Trade_Shipyard"))
        );
        player.Look("visit");
        foreach (var service in (string[])["Fleet_Refuel", "Fleet_Repair"])
        {
            player.Click(service);
            player.ClickOn(Stage.Find<PayTypeAskWindow>()!.moneyButton);
        }

        Assert.Equal((Ship.MaxFuel, Ship.MaxHealth), (Ship.Fuel, Ship.currentHealth));

        // Taken after refuelling and repairing, so that the cost of those does not enter the sale:
        // 40 ore at 5 each bring 200.
        var purse = Save.money;
        player.Click("Trade_Market");
        player.Sell("IronOre", () => player.Look("market"));
        Assert.Equal((purse + 40 * 5, 0), (Save.money, Ship.CheckHoldAmount()));
        player.Tap(Key.Escape);

        player.Click("Fleet_Outfitter");
        player.Click("Weapon 1");
        player.PickEquipment("Laser_4");
        Assert.False(player.CanClick("Equipment action"));
        player.PickEquipment("Laser_2");
        player.Look("outfitter");
        player.Click("Equipment action");
        player.Click("Yes");
        player.LeaveStation();
        var bought = AssetStore.Get<MainWeaponData>("Laser_2").damage.Damage;
        Assert.Equal(1, Clock.TimeScale);
        Assert.Equal(bought, Pilot.shipController.Weapons[0].Damage);

        // The weapon's damage is compared again after loading, which shows that the purchase was
        // saved with the ship.
        player.Restart();
        Assert.Equal(bought, Pilot.shipController.Weapons[0].Damage);
    }

    [Theory, EveryLanguage]
    public void A_ship_is_bought_keeping_the_old_one_and_another_trading_it_in(string language)
    {
        using var player = StartInFlight(
            new Setup { Language = language },
            save =>
            {
                save.money = 12000;
                save.CurrentShip.AddItemToHold("IronOre", 40);
            }
        );
        player.Visit("Meridian");
        player.Click("Trade_Shipyard");
        player.Look("shipyard");
        player.Click("Dart_name");
        player.Look("shipyard-no-room");
        Assert.False(player.CanClick("Buy and trade in"));

        player.Click("Mole_name");
        player.Click("Buy and keep");
        player.Click("Yes");
        // The ship costs 5000 of the 12000, and the 40 ore move into its hold. The old ship stays
        // at home with an empty one.
        Assert.Equal((7000, "Mole", 40), (Save.money, Ship.key, Ship.CheckHoldAmount()));
        Assert.Equal(
            (true, 0),
            Berths.Where(ship => ship.key == "Sparrow").Select(ship => (ship.atHome, ship.CheckHoldAmount())).Single()
        );
        Assert.DoesNotContain(Stage.FindAll<ShipsShopButton>(), offer => offer.ShipSaveData.key == "Mole");

        player.Click("Wasp_name");
        Assert.False(player.CanClick("Buy and keep"));
        player.Click("Buy and trade in");
        player.Click("Yes");
        player.LeaveStation();
        // Trading in the Mole brings the price down to 5500, which leaves 1500 of the 7000. The
        // cargo moves over once more, and one Laser_2 lies in storage.
        Assert.Equal(
            (1500, "Wasp", 40, 1),
            (Save.money, Pilot.shipController.SaveData.key, Ship.CheckHoldAmount(), InStorage("Laser_2"))
        );
    }
}
