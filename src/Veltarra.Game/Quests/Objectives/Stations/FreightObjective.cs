namespace Veltarra.Game.Quests;

/// <summary>Moving freight between the hold and a station, by the button of that station's quest tab.</summary>
public abstract class FreightObjective<TData, TSave> : Objective<TData, TSave>
    where TData : FreightData, new()
    where TSave : FreightSaveData, new()
{
    protected override bool IsMet => Remaining <= 0;

    protected int Remaining => Progress.Sum(entry => entry.Required.count - entry.Moved.count);

    protected IEnumerable<(ItemBatch Required, ItemBatch Moved)> Progress => data.reqItems.Zip(saveData.loadedItems);

    protected static ShipSaveData? FlyingShip => MissionManager.instance is null ? null : MissionManager.PlayerShipInfo;

    public override void Init(string dataText, string saveText, Transition owner)
    {
        base.Init(dataText, saveText, owner);
        foreach (var (index, required) in data.reqItems.Index())
            saveData.loadedItems.AtOrAppend(index, () => new ItemBatch(0, required.key));
    }

    public override bool HaveTaskInNpcStation(string stationKey) =>
        stationKey == data.stationKey && !complite && active;

    public override string GetDoText() => LocalizationManager.Localize(data.DoTextKey);

    public override void ClickDoing()
    {
        if (FlyingShip is not { } ship)
            return;

        foreach (var (required, moved) in Progress.Where(entry => entry.Required.count > entry.Moved.count))
            moved.count += Move(ship, required.key, required.count - moved.count);
        CheckComplite();
    }

    public override void Remove() => DestroyQuestItems();

    public override List<RequirementText> GetRequirmentText(bool taked)
    {
        List<RequirementText> lines =
        [
            .. Progress.Select(entry => RequirementText.OfItem(entry.Required, entry.Moved.count, taked, " ")),
        ];
        if (data.TaskTextKey != "")
            lines.Insert(
                0,
                new(LocalizationManager.Localize(data.TaskTextKey, LocalizationManager.Localize(data.stationNameKey)))
            );
        return lines;
    }

    /// <summary>Moves as much of that as it can, and says how much.</summary>
    protected abstract int Move(ShipSaveData ship, string itemKey, int count);

    /// <summary>
    /// Freight that is of no use once the job is over goes from the station's stock, the moored ships and the ship in
    /// flight. At home the ship in use keeps what it carries.
    /// </summary>
    protected void DestroyQuestItems()
    {
        var game = GameManager.Current;
        foreach (
            var item in data
                .reqItems.Select(required => ItemStorage.GetItemDataByKey(required.key))
                .OfType<QuestItemData>()
        )
        {
            if (game.CheckResourceCount(item.key) is > 0 and var stock)
                game.TakeItemFromInventory(item, stock);
            foreach (var ship in game.GetShipsOnStation())
                TakeAllFrom(ship, item.key);
            if (FlyingShip is { } flying)
                TakeAllFrom(flying, item.key);
        }
    }

    /// <summary>Only from a ship that has some: the others would be asked for what they do not hold.</summary>
    private static void TakeAllFrom(ShipSaveData ship, string itemKey)
    {
        if (ship.CheckItemCount(itemKey) is > 0 and var held)
            ship.TakeItemFromHold(itemKey, held);
    }
}

public abstract class FreightData : ObjectiveData
{
    public string stationKey = "";
    public string stationNameKey = "";
    public List<ItemBatch> reqItems = [];

    public abstract string DoTextKey { get; }
}

public abstract class FreightSaveData
{
    /// <summary>What has been loaded or handed over so far, in the order of the required items.</summary>
    public List<ItemBatch> loadedItems = [];
}
