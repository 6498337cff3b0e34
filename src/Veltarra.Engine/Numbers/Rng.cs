namespace Veltarra.Engine;

/// <summary>The rules' one source of chance. Mere decoration keeps its own, so that it never changes a game.</summary>
public static class Rng
{
    /// <summary>A fraction from 0 to 1, both included.</summary>
    public static float Value => Source.NextFraction();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var y = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
            var radius = MathF.Sqrt(1 - y * y);
            return new Vector3(radius * cos, y, radius * sin);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static Quaternion Rotation => Quaternion.AroundAxis(OnUnitSphere, Range(0f, 360f));

    private static IRandomSource Source => Runtime.Current.Host.Random;

    /// <summary>Never draws <paramref name="max"/>. Equal or reversed bounds give <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.NextInt(min, max);

    /// <summary>Both bounds can be drawn.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
