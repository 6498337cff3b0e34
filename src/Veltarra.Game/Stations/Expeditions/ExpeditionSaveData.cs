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

    /// <summary>Null for a point that no longer exists.</summary>
    public ExpeditionPointData? GetPointData => ExpeditionSettings.GetExpeditionPointData(pointID);

    public bool IsDone => task.IsDone;
    public float RemainingTimeToFinish => task.RemainingTimeToFinish;

    /// <summary>An id that no ship has is skipped.</summary>
    public List<ShipSaveData> Ships => [.. shipsIDs.Select(GameManager.GetShipByID).OfType<ShipSaveData>()];

    /// <summary>Draws the outcome and applies it to the ships, once. From an unknown point they return unchanged.</summary>
    public void Resolve()
    {
        if (isCalculated)
            return;

        if (GetPointData is { } point)
        {
            isSucceed = ExpeditionSettings.IsExpeditionSuccessful(this);
            ExpeditionSettings.AddResourcesToShip(isSucceed, Ships, point);
            ExpeditionSettings.ChangeShipsHealth(isSucceed, Ships);
        }

        isCalculated = true;
    }
}
