namespace Veltarra.Content.Data;

/// <summary>A named spot of the <see cref="AreaPlan"/>. Its key is that of its area object.</summary>
public class PlannedPlace
{
    public required string key;

    /// <summary>Its x and z.</summary>
    public required Vector2 at;

    /// <summary>From 0, where no pirate comes, to 3, their own ground.</summary>
    public int danger;

    public Vector3 Position => at.OnPlane;
    public string NameKey => $"Place_{key}";
}

/// <summary>A straight road between two ports.</summary>
public sealed class PlannedRoad
{
    public required string key;
    public required string from;
    public required string to;

    public string NameKey => $"Place_{key}";
}
