namespace Veltarra.Game.Areas;

/// <summary>A ride on a trade road, as far as it has come.</summary>
public sealed class UseRoadSaveData
{
    public string roadKey = "";
    public float curSpeed;

    /// <summary>The ring last passed, or started from.</summary>
    public int prevRingId;

    /// <summary>The ride runs towards the road's first ring.</summary>
    public bool reverse;
}
