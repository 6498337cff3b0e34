namespace Veltarra.Tests.Journeys.Driver;

// Slots are named "Weapon 1", "Auxiliary 1", "Drone 1", "Micromodule 1", "Main engine slot", "Generator slot".
public sealed partial class Player
{
    /// <summary>The saved berths of the station's first hangar.</summary>
    public static List<ShipSaveData> Berths =>
        GameManager.GameInfo.installedModules.First(module => module.moorings.Count > 0).moorings;

    public static ShipSaveData StockShip(string type) => AssetStore.Get<ShipCreateData>($"Stock{type}").CreateShip();

    public static void PutInStorage(params string[] itemKeys) =>
        Array.ForEach(itemKeys, key => GameManager.GameInfo.commonInventory.AddItem(key, 1));

    public static int InStorage(string itemKey) => GameManager.GameInfo.commonInventory.CheckItemCount(itemKey);

    /// <summary>At the station, in a game that was saved as <paramref name="prepare"/> left it.</summary>
    public static Player StartFromSave(Action<GameInfo> prepare, Setup? setup = null)
    {
        var player = StartNewGame(setup);
        return player.After(() =>
        {
            prepare(GameManager.GameInfo);
            player.Restart();
        });
    }

    /// <summary>From the station's bar to the equipment window of the ship in use.</summary>
    public void OpenEquipment()
    {
        Click("Fleet_Ship");
        Click("Fleet_Equipment");
    }

    /// <summary>Picks the item's row in the equipment list that is shown.</summary>
    public void PickEquipment(string itemKey) => Click(ItemStorage.GetEquipmentDataByKey(itemKey)!.ItemName);

    /// <summary>In the open equipment window, puts the listed item into the slot.</summary>
    public void Fit(string slot, string itemKey)
    {
        if (!IsShown(slot))
            Click("Slot pages");
        Click(slot);
        PickEquipment(itemKey);
        Click("Equipment action");
    }

    /// <summary>From the station's bar and back to it, fits stored equipment to the ship in use.</summary>
    public void Refit(params (string Slot, string ItemKey)[] fittings)
    {
        OpenEquipment();
        foreach (var (slot, itemKey) in fittings)
            Fit(slot, itemKey);
        Click("Fleet_Done");
        Tap(Key.Escape);
    }
}
