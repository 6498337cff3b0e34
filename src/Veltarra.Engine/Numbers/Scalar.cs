namespace Veltarra.Engine;

/// <summary>Single-precision arithmetic, as the rules count. Angles are degrees.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>Unlike the standard clamp this never throws: with reversed bounds, the lower is tried first.</summary>
    public static T Clamp<T>(T value, T min, T max)
        where T : INumber<T> =>
        value < min ? min
        : value > max ? max
        : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Stays between <paramref name="from"/> and <paramref name="to"/>.</summary>
    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    /// <summary>Where the value lies between the bounds, from 0 to 1. Equal bounds give 0.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float share)
    {
        share = Clamp01(share);
        return Lerp(from, to, share * share * (3 - 2 * share));
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    /// <summary>The same angle in [0, 360).</summary>
    public static float WrapAngle(float degrees)
    {
        var wrapped = degrees - MathF.Floor(degrees / 360) * 360;
        return wrapped is > 0 and < 360 ? wrapped : 0;
    }

    /// <summary>The shortest turn from one angle to the other, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = WrapAngle(to - from);
        return turn > 180 ? turn - 360 : turn;
    }
}
