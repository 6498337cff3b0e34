/*
 * Brings a game to a late state and sets it to work, for tests that need much going on at once.
 * Prepare fills the save before play, and StartWork then spends from it through the station's
 * windows. SkipTutorial is separate and changes the quests of a running game.
 */
namespace Veltarra.Tests.Soak;

/// <summary>A rich player's game, in which nearly every button does something.</summary>
public static class LateGame
{
    public static void Prepare(GameInfo save)
    {
        save.GrowStation();
        save.Moor("StockWasp");
        Player.StockShip("Bastion").CopyTo(save.CurrentShip);
        (save.money, save.science, save.energen) = (2_000_000, 50_000, 500);

        // Items go in through the manager and not through the save passed in, so the manager must
        // exist by now.
        var game = GameManager.Current;
        foreach (var item in ItemStorage.RawResources.Concat(ItemStorage.Materials).Concat(ItemStorage.Consumables))
            game.AddItemToInventory(item, 400);
        foreach (var item in ItemStorage.ShipEquipmets.Concat<ItemData>(ItemStorage.Tools))
            game.AddItemToInventory(item, 2);

        // The cheaper two thirds, so that there is still something to research.
        var inventions = AssetStore.All<InventionData>().OrderBy(invention => invention.timeResearching).ToList();
        // Multiplied before it is divided, since 2 / 3 alone is 0 in whole numbers. Of 10
        // inventions the 6 quickest to research become known and 4 stay open.
        var known = inventions.Take(inventions.Count * 2 / 3).Select(invention => invention.key);
        save.discoveredInventions = [.. save.discoveredInventions.Union(known)];
    }

    /// <summary>Ends the tutorial before it has begun, and offers the story.</summary>
    public static void SkipTutorial(GameInfo save)
    {
        // FindAll returns a new list, so quests can be removed while it is walked. Generated
        // quests stay.
        QuestsManager
            .Current.currentQuests.FindAll(quest => !quest.IsGenerated)
            .ForEach(QuestsManager.Current.RemoveQuest);
        // Any old entry is dropped first, so the completed one is the only one with this key.
        save.questsChains.RemoveAll(chain => chain.key == QuestChainSaveData.TutorialKey);
        save.questsChains.Add(new(QuestChainSaveData.TutorialKey) { complited = true });
        QuestsManager.Current.StartNewChain(dialogue: null, AssetStore.Get<ChainGraph>("Story"));
    }

    /// <summary>At the station: sets production, research and an expedition going.</summary>
    public static void StartWork(Player player)
    {
        player.Click("Industry_Title");
        player.Produce("Steel", runs: 20);
        player.Tap(Key.Escape);

        // Throws if nothing can be researched, which is why Prepare leaves a third unknown.
        player.StartResearch(AssetStore.All<InventionData>().First(CanBeResearched).key);
        player.Tap(Key.Escape);

        string[] clicks =
        [
            "Expedition_Title",
            "Expedition_BuySlot",
            "Expedition_BuySlot",
            "Shallows",
            "Expedition ship",
            "Expedition_Send",
        ];
        Array.ForEach(clicks, target => player.Click(target));
        player.Tap(Key.Escape);
    }

    private static bool CanBeResearched(InventionData invention) =>
        !invention.IsDiscovered && invention.requiredInventions.All(required => required.IsDiscovered);
}
