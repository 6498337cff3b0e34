namespace Veltarra.Game.Core;

public static class Maths
{
    /// <summary>Picks by weight. The last item also takes whatever the weights leave over; an empty list gives none.</summary>
    public static T? GetRandomElementByProbability<T>(IReadOnlyList<(float Weight, T Item)> elements)
    {
        if (elements.Count == 0)
            return default;

        var total = 0f;
        foreach (var element in elements)
            total += element.Weight;

        var rest = total * Rng.Value;
        foreach (var (weight, item) in elements)
        {
            if (rest < weight)
                return item;
            rest -= weight;
        }

        return elements[^1].Item;
    }

    /// <summary>One of eleven even steps between the bounds, the middle being the likeliest.</summary>
    public static float GetRandomBy2D6Probability(float min, float max) =>
        Scalar.Lerp(min, max, (DiceRolls.CalculateRollOfTwoDice().Amount - 2) / 10f);

    public static int GetRandomBy2D6Probability(int min, int max) =>
        Scalar.RoundToInt(GetRandomBy2D6Probability((float)min, max));

    public static float RoundFloatToHalf(float value) => Scalar.RoundToInt(value * 2) / 2f;

    public static float RoundFloatToTenths(float value) => Scalar.RoundToInt(value * 10) / 10f;

    public static float CeilFloatToTenths(float value) => Scalar.CeilToInt(value * 10) / 10f;

    /// <summary>The smallest multiple that is not below the value.</summary>
    public static int RoundUpIntTo(float roundingValue, int roundToThis) =>
        roundToThis == 0 ? 0 : roundToThis * Scalar.CeilToInt(roundingValue / roundToThis);

    /// <summary>A point on the horizontal circle around the origin.</summary>
    public static Vector3 GetRandomPointOnCircle(Vector3 origin, float radius) =>
        origin + new Vector3(Rng.Value - 0.5f, 0, Rng.Value - 0.5f).Normalized * radius;

    public static Quaternion LookRotation(Vector3 direction) => Quaternion.Looking(direction);

    /// <summary>How far along the way from a to b the value lies; not clamped.</summary>
    public static float Vector3InverseLerp(Vector3 a, Vector3 b, Vector3 value) =>
        Vector3.Dot(value - a, b - a) / Vector3.DistanceSquared(a, b);

    public static int GetMinPowerOfTwoLargerThan(int number) => number < 1 ? 1 : 2 << int.Log2(number);

    /// <summary>The largest power of two that does not exceed the number.</summary>
    public static int GetMinPowerOfTwoLessThan(int number) => number < 1 ? 1 : 1 << int.Log2(number);
}
