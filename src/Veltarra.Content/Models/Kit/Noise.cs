namespace Veltarra.Content.Models;

/// <summary>Chance that depends on place alone, so that a model is the same every time it is built.</summary>
internal static class Noise
{
    /// <summary>From 0 up to 1.</summary>
    public static float Hash(int x, int y = 0, int z = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + z * 1440662683 + 1013904223);
        bits = (bits ^ (bits >> 15)) * 2246822519;
        bits = (bits ^ (bits >> 13)) * 3266489917;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }

    /// <summary>From 0 up to 1, and the same on both sides of the centre line.</summary>
    public static float At(Vector3 place) =>
        Hash((int)(MathF.Abs(place.X) * 37.3f), (int)(place.Y * 37.3f), (int)(place.Z * 37.3f));

    public static Vector3 Direction(int seed, int index)
    {
        var y = Hash(seed, index, 1) * 2 - 1;
        var (sin, cos) = MathF.SinCos(Hash(seed, index, 2) * MathF.Tau);
        var reach = MathF.Sqrt(1 - y * y);
        return new(cos * reach, y, sin * reach);
    }

    /// <summary>Smooth swells about one unit apart, mostly between -1 and 1.</summary>
    public static float Swell(Vector3 place, int seed)
    {
        var sum = 0f;
        for (var wave = 0; wave < 5; wave++)
            sum += MathF.Sin(
                Vector3.Dot(place, Direction(seed, wave)) * (2 + wave * 0.5f) + Hash(seed, wave) * MathF.Tau
            );
        return sum / 3;
    }
}
