namespace Veltarra.Engine;

/// <summary>Colours blended between keys in rising order. It holds its end colours.</summary>
public sealed class Gradient(params (float At, Color Value)[] keys)
{
    public static Gradient Between(Color from, Color to) => new((0, from), (1, to));

    public Color Evaluate(float at) => Curve.Evaluate(keys, at, Color.Lerp);
}
