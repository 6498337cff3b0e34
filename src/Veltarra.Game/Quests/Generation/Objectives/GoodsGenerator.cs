/*
 * Draws the goods for station objectives and values them for the subclasses' prices. DrawGoods
 * filters the requirements, picks how many kinds to ask for and shares the hold evenly among them.
 * It returns null when that can't be met, and the subclasses then make no objective.
 */
namespace Veltarra.Game.Quests;

/// <summary>Asks for goods at a station: only such as the player can obtain, and no more than the hold takes.</summary>
public abstract class GoodsGenerator<TData>(QuestDinamicsNames kind) : DinamicGenerator<TData>(kind)
    where TData : ObjectiveData
{
    public List<ItemDataBatchWithRandomNumber> requirements = [];

    /// <summary>
    /// In a mission the current ship counts, otherwise the roomiest on the station, or 0 if there
    /// is none.
    /// </summary>
    private static int Hold =>
        MissionManager.instance is not null
            ? GameManager.GameInfo.CurrentShip.MaxHold
            : GameManager.Current.GetShipsOnStation().Select(ship => ship.MaxHold).DefaultIfEmpty().Max();

    protected static int WorthOf(List<ItemBatch> goods) =>
        goods.Sum(batch => (ItemStorage.GetItemDataByKey(batch.key)?.price ?? 0) * batch.count);

    protected PointerData PointerTo(string stationKey) =>
        new(areaKey, Vector3.Zero, PointerType.areaObject, stationKey, "");

    protected List<ItemBatch>? DrawGoods()
    {
        var available = requirements.FindAll(entry => entry.data.AvailableToPlayer);
        var kinds = Rng.Range(reqesNumMin, Math.Min(reqesNumMax + 1, available.Count));
        var hold = Hold;
        // Each kind needs an entry of its own and at least one unit of hold, or its share below
        // would be 0.
        if (kinds > available.Count || kinds > hold)
            return null;

        List<ItemBatch> goods = [];
        while (goods.Count < kinds)
        {
            // With a hold of 10 and 3 kinds, each share is 3, so the total can't pass 9.
            var (entry, share) = (Rng.Pick(available), hold / kinds);
            goods.Add(new(Rng.Range(Math.Min(entry.min, share), Math.Min(entry.max + 1, share)), entry.data.key));
            // Keeps an entry from being drawn twice; FindAll made a new list, so requirements
            // stays whole.
            available.Remove(entry);
        }

        return goods;
    }
}
