namespace Veltarra.Content.Models;

/// <summary>The mouth of an engine. Its flame leaves backward.</summary>
public readonly record struct Exhaust(Vector3 Position, float Radius)
{
    internal static Exhaust One(float y, float z, float radius) => new(new(0, y, z), radius);

    internal static Exhaust[] Pair(float x, float y, float z, float radius) =>
        [new(new(-x, y, z), radius), new(new(x, y, z), radius)];
}
