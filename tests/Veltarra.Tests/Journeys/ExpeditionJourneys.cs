/*
 * Follows one expedition from the purchase of a slot to the collected ore, in every language. The
 * save supplies a second ship and money, the game is restarted with twenty minutes away to bring
 * the ship back, and the report is opened twice before its haul is collected. Mole and
 * MooredModels are looked up anew at each use, so they hold after the restart as well.
 */
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

public sealed class ExpeditionJourneys
{
    /// <summary>
    /// Fails unless exactly one berth holds a Mole.
    /// </summary>
    private static ShipSaveData Mole => Berths.Single(ship => ship.key == "Mole");
    private static int MooredModels =>
        Station.Current.Berths.Count(berth => berth.shipPoint.SceneObject.Children.Count > 0);

    [Theory, EveryLanguage]
    public void A_ship_is_sent_away_and_comes_back_with_ore(string language)
    {
        using var player = StartFromSave(
            save =>
            {
                save.Moor("StockMole");
                save.money = 1200;
            },
            new Setup { Language = language }
        );
        // The number to return to: one model fewer while the ship is away, the same again after
        // collecting.
        var modelsAtHome = MooredModels;
        player.Click("Expedition_Title");
        player.Click("Shallows");
        player.AssertSees("Expedition_NoSlot");
        player.Tap(Key.Escape);
        var counter = Stage.FindAll<ExpeditionsList>().Single().expeditionsNumber;
        player.WaitUntil(() => counter.Color != Color.White, 1, "the slot counter to flash");

        player.Click("Expedition_BuySlot");
        player.Click("Expedition_BuySlot");
        // The first slot costs 1000 of the 1200. The remaining 200 do not pay for another, so the
        // second click changes nothing.
        Assert.Equal((200, 1), (GameManager.GameInfo.money, GameManager.GameInfo.expeditionSaves.expeditionsNumber));
        player.Click("Shallows");
        Assert.False(player.CanClick("Expedition_Send"));
        player.Look("expedition-choice");
        player.Click("Expedition ship");
        player.Look("expedition-start");
        player.Click("Expedition_Send");
        player.Look("expeditions");
        Assert.Equal((false, modelsAtHome - 1), (Mole.atHome, MooredModels));

        player.Tap(Key.Escape);
        player.Click("Fleet_Hangars");
        Assert.Single(Stage.FindAll<IndustryMooringButton>(), berth => berth.Locked);

        player.Restart(away: TimeSpan.FromMinutes(20));
        player.Click("Expedition_Title");
        player.Click("Expedition_Result");
        player.Look("expedition-report");
        var haul = Mole.CheckHoldAmount();
        player.Tap(Key.Escape);
        player.Click("Expedition_Result");
        // Opening the report again must not roll or add the haul a second time.
        Assert.Equal(haul, Mole.CheckHoldAmount());
        player.Click("Expedition_Collect");

        Assert.InRange(haul, 1, Mole.MaxHold);
        // The whole haul reaches storage, and it consists of these three ores.
        Assert.Equal(haul, Owned("IronOre") + Owned("CopperOre") + Owned("Silica"));
        // The trip must cost some health but leave at least 10.
        Assert.InRange(Mole.currentHealth, 10, Mole.MaxHealth - 1);
        Assert.Equal((true, 0, modelsAtHome), (Mole.atHome, Mole.CheckHoldAmount(), MooredModels));
    }
}
