namespace Veltarra.Engine.Graphics;

/// <summary>A picture that code paints, once somebody looks at it.</summary>
public sealed class PixelTexture(string name, int width, int height, Func<byte[]> paint) : Texture(name, width, height)
{
    private byte[]? painted;

    /// <summary>RGBA with straight alpha, top row first.</summary>
    public byte[] Pixels => painted ??= paint();

    /// <summary>A copy of <see cref="Pixels"/> for a host to keep, after which the picture forgets its own.</summary>
    public byte[] Hand() => [.. Interlocked.Exchange(ref painted, null) ?? paint()];

    /// <param name="colorAt">The colour at a pixel's centre, from (0, 0) at the bottom left to (1, 1).</param>
    public static PixelTexture Shade(
        string name,
        int width,
        int height,
        Func<Vector2, Color> colorAt,
        bool repeats = false
    ) => new(name, width, height, () => Sample(width, height, colorAt)) { Repeats = repeats };

    private static byte[] Sample(int width, int height, Func<Vector2, Color> colorAt)
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var color = colorAt(new Vector2((i % width + 0.5f) / width, 1 - (i / width + 0.5f) / height)).ToVector();
            for (var channel = 0; channel < 4; channel++)
                pixels[i * 4 + channel] = (byte)Scalar.RoundToInt(Scalar.Clamp01(color[channel]) * 255);
        }

        return pixels;
    }
}
