/*
 * Buys, exchanges and sells equipment at an Outfitter, the test trader, and checks money, goods
 * and the order of the list. Expected sums come from Price and Value, which read the item
 * catalogue, so a change of prices does not break the tests. The trader's Deals log shows which
 * goods passed over the counter and in which order.
 */
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

public sealed class OutfitterJourneys
{
    private static GameInfo Save => GameManager.GameInfo;

    [Fact]
    public void Every_kind_of_deal_moves_the_right_money_and_goods()
    {
        using var player = StartFromSave(save => save.money = 5000);
        var trader = new Outfitter(("Shield_1", null), ("Laser_2", 1), ("Scanner_1", null));
        trader.Open();

        Expect(-Price("Shield_1"), () => player.Fit("Auxiliary 1", "Shield_1"));
        // Fitting Laser_2 where Laser_1 sits is an exchange: the old laser is credited at its
        // resale value against the full price of the new one, and the player is asked first.
        Expect(Value("Laser_1") - Price("Laser_2"), () => player.Fit("Weapon 1", "Laser_2"), asks: true);
        Assert.False(player.IsShown(Item("Laser_2").ItemName), "The last one has been bought.");
        Expect(Value("Blaster_1"), () => Act(() => player.Click("Weapon 2")), asks: true);
        // Bought without being fitted, the scanner lands in storage, from where it is sold back
        // below at its resale value.
        Expect(-Price("Scanner_1"), () => Act(() => player.PickEquipment("Scanner_1")));
        Assert.Equal(1, InStorage("Scanner_1"));
        player.Click("Fleet_Storage");
        Expect(Value("Scanner_1"), () => Act(() => player.PickEquipment("Scanner_1")), asks: true);
        player.AssertSees("Fleet_StorageEmpty");
        player.Tap(Key.Escape);

        // In an exchange the trader receives the old part before giving the new one. The closing
        // "left" comes from the Escape above.
        Assert.Equal(
            [
                "gave 1 Shield_1",
                "got 1 Laser_1",
                "gave 1 Laser_2",
                "got 1 Blaster_1",
                "gave 1 Scanner_1",
                "got 1 Scanner_1",
                "left",
            ],
            trader.Deals
        );
        Assert.Equal(["Laser_2", ""], Save.CurrentShip.weaponSlots.Select(slot => slot.itemKey));

        void Act(Action select)
        {
            select();
            player.Click("Equipment action");
        }

        // With asks set, the money must stay untouched until Yes is clicked; the gain, negative
        // for a purchase, is checked after that.
        void Expect(int gain, Action deal, bool asks = false)
        {
            var before = Save.money;
            deal();
            if (asks)
            {
                Assert.Equal(before, Save.money);
                player.Click("Yes");
            }
            Assert.Equal(before + gain, Save.money);
        }
    }

    /// <summary>
    /// One short of the price blocks the purchase; exactly the price allows it and would leave 0.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void A_purchase_takes_the_whole_price(int spare, bool canBuy)
    {
        using var player = StartFromSave(save => save.money = Price("Shield_1") + spare);
        new Outfitter(("Shield_1", null)).Open();

        player.Click("Auxiliary 1");
        player.PickEquipment("Shield_1");

        Assert.Equal(canBuy, player.CanClick("Equipment action"));
    }

    [Fact]
    public void What_suits_the_slot_comes_first_and_the_rest_fades()
    {
        using var player = StartNewGame();
        new Outfitter(("Laser_1", null), ("Laser_3", null), ("Blaster_2", null)).Open();
        Assert.Equal([("Blaster_2", 1), ("Laser_3", 1), ("Laser_1", 1)], Rows());

        player.PickEquipment("Blaster_2");
        player.Click("Weapon 1");
        // With the first weapon slot chosen, Laser_3 drops behind Laser_1 and fades to 0.3, while
        // the Blaster_2 picked before stays selected.
        Assert.Equal([("Blaster_2", 1), ("Laser_1", 1), ("Laser_3", 0.3f)], Rows());
        Assert.Equal("Blaster_2", Stage.FindAll<EquipmentShopList>().Single().SelectedButton?.EquipmentData?.key);

        // A second click on the same slot lets it go, so no row stays faded.
        player.Click("Weapon 1");
        Assert.All(Rows(), row => Assert.Equal(1, row.Alpha));

        static (string Key, float Alpha)[] Rows() =>
            [
                .. Stage
                    .FindAll<ShipEquipmentShopButton>()
                    .Select(row => (row.EquipmentData!.key, row._canvasGroupMain.Alpha)),
            ];
    }

    private static ShipEquipmentData Item(string key) => ItemStorage.GetEquipmentDataByKey(key)!;

    private static int Price(string key) => Item(key).price;

    /// <summary>
    /// Whole-number division, so a remainder is dropped and the player gets the lower sum.
    /// </summary>
    private static int Value(string key) => Price(key) / GameplaySettings.EquipmentSalePriceDivider;
}
