/*
 * Checks that the icon atlas can be kept as alpha alone, with its colours worked out from a shade,
 * and that PngRows decodes the same bytes as StbImageSharp. Two tests compare decoded bytes
 * directly. The third places each icon beside a full-colour copy on the shared canvas, runs frames
 * and compares the two halves of each pair in the picture taken.
 */
using StbImageSharp;
using Veltarra.Content.Theme;
using Veltarra.Desktop;
using Veltarra.Desktop.Painting;

namespace Veltarra.Tests.Desktop;

public sealed class IconShadeTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, so the game is set up before the canvas is added to the
    /// stage.
    /// </summary>
    private readonly TestGame game = new(adjust: PictureTaker.Equip);
    private readonly SceneObject canvas = Stage.Add(Canvas.Create("Canvas").SceneObject);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_icons_colours_are_all_foretold_by_their_shade_and_one_stray_grey_keeps_them_all()
    {
        var shade = ((PngTexture)Icons.Combat.Texture).Shade!;
        var pixels = AtlasPixels();
        var alpha = shade.AlphaIfForetold(pixels, Icons.Combat.Texture.Width);

        Assert.NotNull(alpha);
        // Pixels are four bytes each, red first, so every fourth byte from index 3 is an alpha.
        Assert.Equal(pixels.Where((_, i) => i % 4 == 3), alpha);

        // A plain sign's pixel darkened as if it were a picture's.
        var region = Icons.Check.Region;
        // Walks the sign's region row by row and gives an index into the whole atlas, in pixels.
        // In a region 100 wide, i = 250 is column 50 of row 2. A pixel with some alpha is needed,
        // so that the change falls on a visible one.
        var seen = Enumerable
            .Range(0, (int)(region.Width * region.Height))
            .Select(i =>
                ((int)region.X + i % (int)region.Width)
                + ((int)region.Y + i / (int)region.Width) * Icons.Combat.Texture.Width
            )
            .First(at => pixels[4 * at + 3] > 0);
        pixels[4 * seen] = 200;
        Assert.Null(shade.AlphaIfForetold(pixels, Icons.Combat.Texture.Width));
    }

    [Fact]
    public void A_png_read_a_row_at_a_time_holds_the_same_pixels()
    {
        var path = Path.Combine(Path.GetTempPath(), $"veltarra-rows-{Environment.ProcessId}.png");
        Place(Icons.Combat.Tinted(new Color(0.9f, 0.5f, 0.2f, 0.6f)), new Rect(0, 0, 300, 300));
        game.RunFrames();
        PictureTaker.Shared.SaveFrame(path);
        var frame = File.ReadAllBytes(path);
        File.Delete(path);

        foreach (var png in new[] { AtlasFile(), frame })
        {
            var whole = ImageResult.FromMemory(png, ColorComponents.RedGreenBlueAlpha);
            var rows = new byte[whole.Data.Length];
            var stride = whole.Width * 4;
            // The callback's result is that of TryCopyTo, which is false if a row does not fit in
            // what is left of the buffer.
            Assert.True(
                PngRows.Read(png, whole.Width, whole.Height, (row, y) => row.TryCopyTo(rows.AsSpan(y * stride)))
            );
            Assert.Equal(whole.Data, rows);
            // This callback accepts any row, so the refusal of a wrong width has to come from the
            // reader.
            Assert.False(PngRows.Read(png, whole.Width + 1, whole.Height, (_, _) => true));
        }
    }

    [Theory]
    [InlineData(144)]
    [InlineData(40)]
    [InlineData(20)]
    public void An_icon_kept_as_alpha_alone_looks_as_in_full_colour(int size)
    {
        var atlas = Icons.Combat.Texture;
        // The same atlas with no shade passed, as the reference to compare with.
        var full = new PngTexture("Full", atlas.Width, atlas.Height, AtlasFile);
        var compared = new[] { Icons.Combat, Icons.Check, Icons.Ship.Tinted(new Color(0.9f, 0.5f, 0.2f)) };
        for (var i = 0; i < compared.Length; i++)
        {
            var sprite = compared[i];
            // Icon i takes column 2i and its reference column 2i + 1: at size 40, the second pair
            // starts at x = 80 and x = 120.
            Place(sprite, new Rect(i * 2 * size, 0, size, size));
            Place(
                new Sprite("Full", full, sprite.Region).Tinted(sprite.Tint),
                new Rect((i * 2 + 1) * size, 0, size, size)
            );
        }

        game.RunFrames();
        var frame = PictureTaker.Shared.TakeFrame();
        var worst = 0;
        var shown = 0;
        var over = 0;
        for (var i = 0; i < compared.Length; i++)
        {
            for (var y = 0; y < size; y++)
            {
                for (var x = 0; x < size; x++)
                {
                    var ours = PixelAt(frame, i * 2 * size + x, y);
                    var theirs = PixelAt(frame, (i * 2 + 1) * size + x, y);
                    shown += ours.Max() > 0 ? 1 : 0;
                    var off = ours.Zip(theirs, (a, b) => Math.Abs(a - b)).Max();
                    // Counts pixels where a channel is off by more than 1. At size 20 the limit
                    // below lets 4 of them pass, over all three pairs together.
                    over += off > 1 ? 1 : 0;
                    worst = Math.Max(worst, off);
                }
            }
        }

        // Without this, two blank pictures would pass as equal.
        Assert.True(shown > size * size / 2, "The icons should show.");
        // At the region's own size a channel may differ by 1, and when scaled by 2.
        Assert.InRange(worst, 0, size == Icons.Combat.Region.Width ? 1 : 2);

        // Smaller levels average the alpha alone, not each pixel's grey weighed by it, which only edges feel.
        Assert.InRange(over, 0, size * size / 100);
    }

    private static byte[] AtlasFile()
    {
        using var stream = typeof(Icons).Assembly.GetManifestResourceStream("Art/Icons/Atlas.png")!;
        var png = new byte[stream.Length];
        stream.ReadExactly(png);
        return png;
    }

    private static byte[] AtlasPixels() => ImageResult.FromMemory(AtlasFile(), ColorComponents.RedGreenBlueAlpha).Data;

    /// <summary>
    /// The frame's rows run from the top while y counts from the bottom, so y = 0 reads the last
    /// row. Alpha is left out.
    /// </summary>
    private static int[] PixelAt(PixelTexture frame, int x, int y)
    {
        var pixel = frame.Pixels.AsSpan(((frame.Height - 1 - y) * frame.Width + x) * 4, 3);
        return [pixel[0], pixel[1], pixel[2]];
    }

    /// <summary>
    /// Runs no frames itself, so the caller must do so before taking a picture.
    /// </summary>
    private void Place(Sprite sprite, Rect area)
    {
        var element = UiRect.Create("Icon").Pin(Anchor.BottomLeft, area.Min, area.Size).SceneObject;
        canvas.AddChild(element).Add(new Image { Sprite = sprite });
    }
}
