namespace Veltarra.Game.Stations;

/// <summary>An expedition, from its departure until the player collects it.</summary>
public sealed class ExpeditionSaveData
{
    public string pointID = "";
    public List<int> shipsIDs = [];
    public ExpeditionTask task = new();

    /// <summary>Means nothing until <see cref="isCalculated"/>.</summary>
    public bool isSucceed;
    public bool isCalculated;

    public ExpeditionSaveData() { }

    /// <summary>Marks the ships as away.</summary>
    public ExpeditionSaveData(string pointID, float duration, IEnumerable<ShipSaveData> ships)
    {
        this.pointID = pointID;
        task.TimeToFinish = duration;
        foreach (var ship in ships)
        {
            ship.atHome = false;
            shipsIDs.Add(ship.ID);
        }
    }

    public bool IsDone => task.IsDone;
    public float RemainingTimeToFinish => task.RemainingTimeToFinish;

    /// <summary>An id that no ship has is skipped.</summary>
    public List<ShipSaveData> Ships => [.. shipsIDs.Select(GameManager.GetShipByID).OfType<ShipSaveData>()];
}
