namespace Veltarra.Engine.Graphics;

/// <summary>The bounds between which each particle gets a value of its own. A single number is both.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Draw(Random random) => Scalar.Lerp(Min, Max, random.NextSingle());
}
