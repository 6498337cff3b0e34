/*
 * Handles the campaigner's dealings at stations: equipment, ships, ore sales, quest freight and
 * one expedition. PrepareFor runs before each objective and calls the purchases that the current
 * quest needs. They raise money through Earn, which mines and sells whole holds, and then go
 * through Visit, which docks, services the ship and opens a page. Visit leaves that page open, so
 * its callers finish with LeaveWindow.
 */
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

// Business at the stations: freight, selling ore, and buying what the quests' texts advise.
internal sealed partial class Campaigner
{
    /// <summary>Kept back for repairs and fuel.</summary>
    private const int Reserve = 200;

    /// <summary>What its guns and shield cost. It is earned first, while the hold is still a Mole's.</summary>
    private const int KestrelKit = 8200;

    /// <summary>
    /// The index is -1 when no slot holds a laser, and LaserTier would then throw, so one laser has
    /// to stay fitted.
    /// </summary>
    private static int LaserSlot => Ship.weaponSlots.FindIndex(slot => slot.itemKey.StartsWith("Laser"));
    private static int LaserTier => Ship.weaponSlots[LaserSlot].GetItemData<LaserData>()!.equipmentTier;

    /// <summary>
    /// Called again for every objective and after every wreck. Repeating it is harmless because
    /// each step returns early once its item is fitted, its ship is flown or its expedition is
    /// dealt with.
    /// </summary>
    private void PrepareFor(string quest)
    {
        switch (quest)
        {
            case "Vultures":
                Buy("Blaster_2", "Weapon 2", at: "Meridian");
                Buy("Shield_1", "Auxiliary 1", at: "Meridian");
                break;
            case "ForgeRelief":
                BuyShip("Mole", at: "Meridian");
                Buy("Blaster_2", "Weapon 3", at: "Meridian");
                Buy("Shield_1", "Auxiliary 2", at: "Meridian");
                break;
            case "TuningFork":
                SendExpedition();
                break;
            case "TwoOffers":
                CollectExpedition();
                break;
            case "Cordon" or "FalseColours" or "Lighthouse" or "LongQuiet":
                BuyShip("Kestrel", at: "Halcyon", spare: KestrelKit);
                Buy("Blaster_3", "Weapon 1", at: "Halcyon");
                Buy("Blaster_3", "Weapon 2", at: "Halcyon");
                Buy("Shield_3", "Auxiliary 2", at: "Halcyon");
                break;
        }
    }

    private void FitLaser(int tier)
    {
        // The new laser replaces the old one in its own slot. Slot names count from 1, so index 0
        // becomes "Weapon 1".
        if (LaserTier < tier)
            Buy($"Laser_{tier}", $"Weapon {LaserSlot + 1}", at: tier <= 2 ? "Meridian" : "Forge");
    }

    /// <summary>
    /// The last character picks the slot: "Weapon 2" gives '2' - '1' = 1. This works for a single
    /// digit from 1 to 9.
    /// </summary>
    private static bool IsFitted(string key, string slot) =>
        key
        == (
            slot.StartsWith("Weapon")
                ? Ship.weaponSlots[slot[^1] - '1'].itemKey
                : Ship.itemSlots[slot[^1] - '1'].itemKey
        );

    /// <summary>Takes it from the storage if one lies there.</summary>
    private void Buy(string key, string slot, string at)
    {
        if (IsFitted(key, slot))
            return;

        // A spare part in the storage costs nothing, but refitting it is done at home.
        if (InStorage(key) > 0)
        {
            GoHome();
            player.Refit((slot, key));
            return;
        }

        // The reserve is earned on top, so the purchase does not eat up the money for repairs and
        // fuel.
        Earn(AssetStore.Get<ItemData>(key).price + Reserve);
        Visit(at, "Fleet_Outfitter");
        player.Fit(slot, key);
        // The question is not taken for granted, so it is confirmed just when it can be clicked.
        if (player.CanClick("Yes"))
            player.Click("Yes");
        LeaveWindow();
        Assert.True(IsFitted(key, slot), $"{key} was not bought.");
        Note($"bought {key}");
    }

    private void BuyShip(string type, string at, int spare = Reserve)
    {
        if (Ship.key == type)
            return;

        Earn(AssetStore.Get<ShipData>(type).price + spare);
        // Takes any cargo home first, so that it is unloaded before the ship is exchanged.
        GoHomeIf(Ship.CheckHoldAmount() > 0);
        Visit(at, "Trade_Shipyard");
        player.Click($"{type}_name");
        player.Click("Buy and keep");
        player.Click("Yes");
        LeaveWindow();
        Note($"bought {type}");
    }

    /// <summary>Sells holds of the best ore that the laser cuts and the hull can risk, until the purse has that much.</summary>
    private void Earn(int money)
    {
        while (Save.money < money)
        {
            // Capped by the fitted laser, so Mine need not buy a better one and call Earn again.
            // With a tier 4 laser, a sound hull digs tier 3, a worn one tier 2, and one below a
            // quarter tier 1.
            var tier = Math.Min(
                LaserTier,
                Ship.currentHealth < Ship.MaxHealth / 4 ? 1
                    : IsWorn ? 2
                    : 3
            );
            Mine(Seams.First(seam => seam.Value.Tier == tier).Key);
            Visit("Meridian", "Trade_Market");
            // The keys are copied into a list first, because selling changes the stacks being
            // read.
            foreach (var key in Ship.storage.items.Select(stack => stack.key).Where(Seams.ContainsKey).ToList())
                player.Sell(key);
            LeaveWindow();
            Note("sold a hold");
        }
    }

    private void Carry(List<ItemBatch> goods, string station)
    {
        // Goods already in the hold are delivered at once. If any batch falls short, all of them
        // are gathered and loaded.
        if (goods.Exists(batch => Ship.CheckItemCount(batch.key) < batch.count))
        {
            Gather(goods.Select(batch => new ItemBatchWithData(AssetStore.Get<ItemData>(batch.key), batch.count)));
            Open("Station_Store");
            foreach (var batch in goods)
            {
                // The same label can appear on both sides of the window, so near picks the stock's
                // entry.
                player.Click($"{batch.key}_name", near: "Cargo_Stock");
                player.Slide("Slider", 1, near: "Cargo_Load");
                player.Click("Cargo_Load");
            }

            LeaveWindow();
        }

        DoTaskAt(station);
    }

    private void DoTaskAt(string station)
    {
        Visit(station, "Jobs_Title");
        player.Click(StoryQuest!.data.nameKey, near: "Jobs_Title");
        player.Click("Do task");
        LeaveWindow();
    }

    private void Visit(string station, string page)
    {
        Dock(station);
        player.Wait(0.3f);
        Answer();
        Service();
        Open(page);
    }

    private void SendExpedition()
    {
        // One expedition is enough, and this keeps a repeated call from buying another slot.
        if (Save.expeditionSaves.expeditionsNumber > 0)
            return;

        // Get also brings the ship home, where the expedition window is opened.
        Get(ItemKeys.Money, ExpeditionSettings.GetNextSlotPrice());
        Open("Expedition_Title");
        player.Click("Expedition_BuySlot");
        player.Click("Shallows");
        player.Click("Expedition ship");
        player.Click("Expedition_Send");
        LeaveWindow();
        Note("sent an expedition");
    }

    private void CollectExpedition()
    {
        // A berth with an empty key holds no ship. When every other ship is at home, there is
        // nothing to collect.
        if (Berths.TrueForAll(ship => ship.key == "" || ship.atHome))
            return;

        GoHome();
        Open("Expedition_Title");
        player.Click("Expedition_Result");
        player.Click("Expedition_Collect");
        LeaveWindow();
    }
}
