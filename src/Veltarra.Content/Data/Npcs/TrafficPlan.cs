namespace Veltarra.Content.Data;

/// <summary>The ships that cross the area of their own accord.</summary>
public sealed class TrafficPlan : SettingsAsset
{
    public required List<TrafficLine> lines;

    public static TrafficPlan Current => AssetStore.Get<TrafficPlan>(nameof(TrafficPlan));
}

public sealed class TrafficLine
{
    /// <summary>The key of its spawner and its task, and what its ships' keys begin with.</summary>
    public required string key;
    public required string faction;
    public required List<ShipCreateData> ships;

    /// <summary>The shortest and the longest interval, in seconds.</summary>
    public required Vector2 every;
    public required string from;
    public required string to;

    /// <summary>A road that joins the two places, in either direction.</summary>
    public string? road;

    /// <summary>The waypoints of a line without a road.</summary>
    public List<Vector2> via = [];
}
