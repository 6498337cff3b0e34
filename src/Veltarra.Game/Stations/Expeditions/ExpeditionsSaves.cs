namespace Veltarra.Game.Stations;

public sealed class ExpeditionsSaves
{
    /// <summary>The slots bought so far: how many expeditions may be out at once.</summary>
    public int expeditionsNumber;

    /// <summary>Oldest first.</summary>
    public List<ExpeditionSaveData> expeditions = [];
}
