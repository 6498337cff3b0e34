namespace Veltarra.Game.Stations;

public sealed class ExpeditionsSaves
{
    /// <summary>The slots bought so far: how many expeditions may be out at once.</summary>
    public int expeditionsNumber;

    /// <summary>Oldest first.</summary>
    public List<ExpeditionSaveData> expeditions = [];

    public void SendExpedition(string pointID, float duration, List<ShipSaveData> ships)
    {
        var expedition = new ExpeditionSaveData(pointID, duration, ships);
        expeditions.Add(expedition);
        GameManager.Current.AddTaskToDoing(expedition.task);
        SaveAndRedraw();
    }

    /// <summary>Brings the ships home and unloads their whole holds, also what they carried when they left.</summary>
    public void EndExpedition(ExpeditionSaveData expedition)
    {
        foreach (var ship in expedition.Ships)
        {
            foreach (var (key, count) in ship.storage.items.Select(stack => (stack.key, stack.count)).Reverse())
            {
                GameManager.Current.AddItemToInventory(key, count);
                ship.TakeItemFromHold(key, count);
            }

            ship.atHome = true;
        }

        expeditions.Remove(expedition);
        SaveAndRedraw();
    }

    private static void SaveAndRedraw()
    {
        GameManager.SaveGame();
        StationSceneManager.Instance?.station.RedrawShipsInHangars();
    }
}
