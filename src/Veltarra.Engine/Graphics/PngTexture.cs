using System.Runtime.InteropServices;

namespace Veltarra.Engine.Graphics;

/// <summary>A picture kept as a PNG file, which is read only when a host draws it.</summary>
public sealed class PngTexture(string name, int width, int height, Func<byte[]> read) : Texture(name, width, height)
{
    /// <summary>Set where every colour that shows is a grey that its place alone decides, so that a host can keep only the alpha.</summary>
    public CellShade? Shade { get; init; }

    public byte[] Read() => read();
}

/// <summary>
/// A picture of square cells, in rows from the top left, whose grey darkens from white at the top of a cell to
/// <c>1 - AtFoot</c> at its foot, squared, except in the first <see cref="PlainCells"/>, which stay white.
/// </summary>
public sealed record CellShade(int Cell, float AtFoot, int PlainCells)
{
    /// <summary>The grey of a row within a cell, as a byte, rounded down.</summary>
    public byte GreyAt(int row, bool shaded) => (byte)(255 * (1 - (shaded ? AtFoot * row * row / (Cell * Cell) : 0)));

    public bool IsShaded(int x, int y, int width) => y / Cell * (width / Cell) + x / Cell >= PlainCells;

    /// <summary>The alpha alone of pixels in RGBA order, if every pixel that shows has the grey of its place.</summary>
    public byte[]? AlphaIfForetold(ReadOnlySpan<byte> pixels, int width)
    {
        var alpha = new byte[pixels.Length / 4];
        for (var y = 0; y < alpha.Length / width; y++)
            if (!TakeAlpha(pixels.Slice(4 * y * width, 4 * width), y, alpha.AsSpan(y * width, width)))
                return null;
        return alpha;
    }

    /// <summary>Copies a row's alpha, and says whether every pixel of it that shows has the grey of its place.</summary>
    /// <param name="rgba">The row at <paramref name="y"/>, in RGBA order.</param>
    public bool TakeAlpha(ReadOnlySpan<byte> rgba, int y, Span<byte> alpha)
    {
        // Along a row the shading begins at one cell and goes on to the end, and its grey is the row's.
        var shadedFrom = Math.Max(0, (PlainCells - y / Cell * (alpha.Length / Cell)) * Cell);
        var (plain, shaded) = (Grey(GreyAt(y % Cell, false)), Grey(GreyAt(y % Cell, true)));
        var pixels = MemoryMarshal.Cast<byte, uint>(rgba)[..alpha.Length];
        for (var x = 0; x < pixels.Length; x++)
        {
            var pixel = pixels[x];
            alpha[x] = (byte)(pixel >> 24);
            if (pixel >> 24 != 0 && (pixel & 0xFFFFFF) != (x < shadedFrom ? plain : shaded))
                return false;
        }

        return true;

        // Red, green and blue, in the order of the bytes.
        static uint Grey(byte grey) => grey * 0x010101u;
    }
}
