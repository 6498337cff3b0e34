using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Veltarra.Desktop.Painting;

/// <summary>
/// Reads a PNG file of eight-bit RGBA a row at a time, so that a large picture whose alpha alone is kept never has
/// all its colours in memory at once.
/// </summary>
public static class PngRows
{
    private const int Channels = 4;
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Hands each row, top first, to <paramref name="take"/> until it says no.</summary>
    /// <returns>False if the file is no PNG of this kind and size, or <paramref name="take"/> stopped.</returns>
    public static bool Read(byte[] png, int width, int height, RowReader take)
    {
        if (Compressed(png, width, height) is not { } data)
            return false;

        var stride = width * Channels;
        var (row, above) = (new byte[stride + 1], new byte[stride + 1]);
        using var inflater = new ZLibStream(data, CompressionMode.Decompress);
        for (var y = 0; y < height; y++)
        {
            inflater.ReadExactly(row);
            if (!Unfilter(row, above) || !take(row.AsSpan(1), y))
                return false;
            (row, above) = (above, row);
        }

        return true;
    }

    public delegate bool RowReader(ReadOnlySpan<byte> rgba, int y);

    /// <summary>The image data of every IDAT chunk, once the header has been found to fit.</summary>
    private static MemoryStream? Compressed(byte[] png, int width, int height)
    {
        if (!png.AsSpan().StartsWith(Signature))
            return null;

        var data = new MemoryStream();
        var fits = false;
        for (var at = Signature.Length; at + 12 <= png.Length; )
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            if (length < 0 || at + 12 + length > png.Length)
                return null;

            var kind = png.AsSpan(at + 4, 4);
            var body = png.AsSpan(at + 8, length);
            if (kind.SequenceEqual("IHDR"u8))
                fits =
                    length >= 13
                    && BinaryPrimitives.ReadInt32BigEndian(body) == width
                    && BinaryPrimitives.ReadInt32BigEndian(body[4..]) == height
                    && body[8..13].SequenceEqual((ReadOnlySpan<byte>)[8, 6, 0, 0, 0]);
            else if (kind.SequenceEqual("IDAT"u8))
                data.Write(body);
            else if (kind.SequenceEqual("IEND"u8))
                break;
            at += 12 + length;
        }

        data.Position = 0;
        return fits ? data : null;
    }

    /// <summary>
    /// Undoes the filter named in the row's first byte, against the row above, which has been undone already. Each
    /// filter has a loop of its own: the atlas's ten million pixels go through one, and a choice at every byte took
    /// most of the time that reading it takes.
    /// </summary>
    private static bool Unfilter(Span<byte> row, ReadOnlySpan<byte> above)
    {
        var pixels = row[1..];
        var up = above.Slice(1, pixels.Length);
        switch (row[0])
        {
            case 0:
                break;
            case 1:
                AddLeft(MemoryMarshal.Cast<byte, uint>(pixels));
                break;
            case 2:
                for (var i = 0; i < pixels.Length; i++)
                    pixels[i] += up[i];
                break;
            case 3:
                for (var i = 0; i < Channels; i++)
                    pixels[i] += (byte)(up[i] / 2);
                for (var i = Channels; i < pixels.Length; i++)
                    pixels[i] += (byte)((pixels[i - Channels] + up[i]) / 2);
                break;
            case 4:
                for (var i = 0; i < Channels; i++)
                    pixels[i] += up[i];
                for (var i = Channels; i < pixels.Length; i++)
                    pixels[i] += (byte)Paeth(pixels[i - Channels], up[i], up[i - Channels]);
                break;
            default:
                return false;
        }

        return true;
    }

    /// <summary>Adds each pixel's left neighbour to it, channel by channel, the four channels at once.</summary>
    private static void AddLeft(Span<uint> pixels)
    {
        const uint Low = 0x7F7F7F7F;
        for (var x = 1; x < pixels.Length; x++)
        {
            var (pixel, left) = (pixels[x], pixels[x - 1]);
            pixels[x] = ((pixel & Low) + (left & Low)) ^ ((pixel ^ left) & ~Low);
        }
    }

    private static int Paeth(int left, int up, int corner)
    {
        var guess = left + up - corner;
        var (toLeft, toUp, toCorner) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - corner));
        return toLeft <= toUp && toLeft <= toCorner ? left
            : toUp <= toCorner ? up
            : corner;
    }
}
