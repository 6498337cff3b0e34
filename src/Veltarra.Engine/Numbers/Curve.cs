namespace Veltarra.Engine;

/// <summary>Straight lines through keys in rising order. It holds its end values; without keys it is 0.</summary>
public sealed class Curve(params (float At, float Value)[] keys)
{
    public static Curve Constant(float value) => new((0, value));

    public static Curve Linear(float from, float to) => new((0, from), (1, to));

    public float Evaluate(float at) => Evaluate(keys, at, Scalar.Lerp);

    internal static T Evaluate<T>((float At, T Value)[] keys, float at, Func<T, T, float, T> blend)
        where T : struct
    {
        for (var next = 1; next < keys.Length; next++)
        {
            var (from, to) = (keys[next - 1], keys[next]);
            if (at < to.At)
                return blend(from.Value, to.Value, Scalar.InverseLerp(from.At, to.At, at));
        }

        return keys is [.., var last] ? last.Value : default;
    }
}
