/*
 * Draws boxes, pictures and text in a test game and checks the pixels that come out. Tests put
 * parts on the canvas with Place, which runs frames after each one, and then read colours with
 * PixelAt. The first reading takes a picture that later readings share, so whatever is to be seen
 * must be placed before it, or the kept frame cleared first.
 */
using System.Text;
using Veltarra.Desktop;
using Veltarra.Desktop.Painting;

namespace Veltarra.Tests.Desktop;

public sealed class PainterTests : IDisposable
{
    private readonly TestGame game = new(adjust: PictureTaker.Equip);
    private readonly SceneObject canvas = Stage.Add(Canvas.Create("Canvas").SceneObject);
    private PixelTexture? frame;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_box_has_round_corners_a_border_and_a_translucent_fill_and_is_cut_by_a_clip()
    {
        var style = new BoxStyle
        {
            Fill = new Color(1, 0, 0, 0.5f),
            Border = new Color(0, 1, 0),
            BorderWidth = 2,
            Radius = 30,
        };
        // The clip ends at y = 180 and the box at y = 200, so row 179 is the last to show.
        var clip = Place(new Clip(), new Rect(0, 0, 400, 180));
        Place(new Box { Style = style }, new Rect(100, 100, 200, 100), clip.SceneObject);

        // Within the box's rectangle but outside its rounded corner: the arc's centre is at (130,
        // 130), about 40 pixels away, and the radius is 30.
        Assert.Equal(0x000000, PixelAt(101, 101));
        // The border lies inside the box's edge at x = 100, so its two pixels are 100 and 101, and
        // 99 stays black.
        Assert.Equal([0x000000, 0x00FF00, 0x00FF00], [PixelAt(99, 150), PixelAt(100, 150), PixelAt(101, 150)]);
        // Half of 255 is 127.5, so rounding either way is accepted.
        Assert.InRange(PixelAt(200, 179), 0x7F0000, 0x800000);
        Assert.Equal(0x000000, PixelAt(200, 180));
    }

    [Fact]
    public void The_interface_lies_over_the_view_which_shows_through_where_it_is_translucent()
    {
        Stage.Add(new SceneObject("Camera")).Add(new Camera { Background = new Color(1, 0, 0) });
        Place(new Box { Style = new BoxStyle { Fill = new Color(0, 0, 1, 0.5f) } }, new Rect(100, 100, 200, 100));

        var (outside, inside) = (PixelAt(98, 150), PixelAt(102, 150));
        Assert.Equal((0, 0), (outside & 0xFFFF, inside & 0xFF00));
        Assert.InRange(outside >> 16, 0xC0, 0xFF);
        // The half-opaque fill leaves half of the view's red: 240 outside should be about 120
        // inside.
        Assert.InRange((inside >> 16) - (outside >> 16) / 2, -2, 2);
        Assert.InRange(inside & 0xFF, 0x7F, 0x80);
    }

    [Fact]
    public void A_picture_stands_upright_and_its_clear_pixels_lend_no_colour_to_their_neighbours()
    {
        // The lower half is red but fully clear, so red would show at the seam if colours were
        // blended without regard to their alpha.
        var texture = PixelTexture.Shade(
            "Blue on top",
            2,
            2,
            at => at.Y > 0.5f ? new Color(0, 0, 1) : new Color(1, 0, 0, 0)
        );
        Place(new Image { Sprite = new Sprite(texture) }, new Rect(0, 0, 100, 100));

        Assert.Equal(0x0000FF, PixelAt(50, 95));
        // Halfway between the two rows, about half the blue remains. Even a trace of red or green
        // would lift the packed number far above this range.
        Assert.InRange(PixelAt(50, 50), 0x000070, 0x000090);
        Assert.Equal(0x000000, PixelAt(50, 5));
    }

    [Fact]
    public void A_picture_drawn_small_keeps_each_part_in_its_place()
    {
        var texture = PixelTexture.Shade(
            "Three parts",
            256,
            64,
            at =>
                at.Y < 0.5f ? new Color(0, 0, 1)
                : at.X < 0.5f ? new Color(1, 0, 0)
                : new Color(0, 1, 0)
        );
        // An eighth of the texture's size each way, so many of its pixels fall on each one drawn.
        Place(new Image { Sprite = new Sprite(texture) }, new Rect(0, 0, 32, 8));

        Assert.Equal(
            [0xFF0000, 0x00FF00, 0x0000FF, 0x0000FF],
            [PixelAt(4, 6), PixelAt(28, 6), PixelAt(4, 1), PixelAt(28, 1)]
        );
    }

    /// <summary>
    /// The grey fits weights of 0.299, 0.587 and 0.114 for red, green and blue: 51, 153 and 255
    /// give about 134, which is 0x86.
    /// </summary>
    [Theory]
    [InlineData(ImageLook.Normal, 0x3399FF)]
    [InlineData(ImageLook.Silhouette, 0x3399FF)]
    [InlineData(ImageLook.Grey, 0x868686)]
    public void A_plain_colour_is_drawn_as_it_is_and_the_text_around_it_too(ImageLook look, int expected)
    {
        // Labels go in before and after the picture, to show that its look does not carry over to
        // text on either side.
        Place(new Label { Text = "Ore", Size = 40 }, new Rect(0, 0, 200, 60));
        Place(new Image { Color = new Color(0.2f, 0.6f, 1), Look = look }, new Rect(300, 0, 100, 60));
        Place(new Label { Text = "Ore", Size = 40 }, new Rect(500, 0, 200, 60));

        Assert.Equal(expected, PixelAt(350, 30));
        Assert.All(
            new[] { 0, 500 },
            left =>
                Assert.Contains(0xFFFFFF, Enumerable.Range(0, 200 * 60).Select(i => PixelAt(left + i % 200, i / 200)))
        );
    }

    [Theory]
    [InlineData("Take off AVATAR")]
    [InlineData("Железная руда")]
    [InlineData("小惑星を採掘")]
    public void Text_is_drawn_as_wide_as_it_was_measured(string text)
    {
        var label = Place(new Label { Text = text, Size = 40 }, new Rect(100, 100, 800, 80));
        // The columns that have ink anywhere in the label's rows. The first and last of them are
        // the drawn edges of the text.
        var inked = Enumerable
            .Range(0, 1000)
            .Where(x => Enumerable.Range(100, 80).Any(y => PixelAt(x, y) != 0))
            .ToList();

        Assert.All(text.EnumerateRunes(), character => Assert.True(Fonts.Shared.HasGlyph(character)));
        Assert.Equal(label.TextScreenRect.X, inked[0], tolerance: 5f);
        Assert.Equal(label.TextScreenRect.Max.X, inked[^1], tolerance: 5f);
    }

    [Theory]
    [InlineData("も……", true)]
    [InlineData("中…", true)]
    [InlineData("M……", false)]
    public void An_ellipsis_sits_in_the_middle_of_the_line_among_Japanese_and_low_among_Latin(string text, bool amid)
    {
        var label = Place(
            new Label
            {
                Text = text,
                Size = 60,
                Wraps = false,
            },
            new Rect(100, 100, 800, 100)
        );
        // With the size as one em, the letter is sought in the first 45 columns and the dots from
        // column 60 up to 180.
        var (left, em) = ((int)label.TextScreenRect.X, 60);
        var (letter, dots) = (InkedRows(left, left + em * 3 / 4), InkedRows(left + em, left + em * 3));

        // Y is up: the dots in the middle, or on the line with the letter's foot.
        var middle = (letter.Min() + letter.Max()) / 2f;
        var height = letter.Max() - letter.Min();
        // The dots count as amid when their average row is within a fifth of the letter's height
        // from its middle: within 8 rows for a letter 40 high. For Latin text this must be false.
        Assert.True(
            amid == Math.Abs(dots.Average() - middle) < height / 5f,
            $"The dots are inked at {dots.Min()}-{dots.Max()}, and the first letter at {letter.Min()}-{letter.Max()}."
        );

        List<int> InkedRows(int from, int to) =>
            [.. Enumerable.Range(100, 100).Where(y => Enumerable.Range(from, to - from).Any(x => PixelAt(x, y) != 0))];
    }

    [Fact]
    public void A_character_that_no_font_has_is_known_to_be_missing() =>
        Assert.False(Fonts.Shared.HasGlyph(new Rune('\u0E01')));

    [Fact]
    public void Text_survives_the_glyph_atlas_filling_up_in_the_middle_of_a_frame()
    {
        Place(new Label { Text = "Ore", Size = 40 }, new Rect(0, 0, 200, 60));
        // Read before the large labels are placed, as the picture to compare with.
        var alone = Corner();
        // Forty sizes of large letters call for many big glyphs. They stand clear of the corner
        // that is compared.
        for (var size = 300; size < 340; size++)
            Place(
                new Label
                {
                    Text = "MWQ",
                    Size = size,
                    Wraps = false,
                },
                new Rect(600, 400, 1200, 600)
            );
        // Drops the kept picture, or the second reading would only repeat the first.
        frame = null;

        // Two empty corners would be equal too, so the text must be seen to be there.
        Assert.Contains(0xFFFFFF, alone);
        Assert.Equal(alone, Corner());

        int[] Corner() => [.. Enumerable.Range(0, 200 * 60).Select(i => PixelAt(i % 200, i / 200))];
    }

    [Fact]
    public void Text_survives_the_first_showing_of_a_picture_right_after_it()
    {
        var clip = Place(new Clip(), new Rect(0, 100, 200, 60));
        Place(new Label { Text = "Hold", Size = 40 }, new Rect(0, 0, 200, 60), clip.SceneObject);
        Place(new Label { Text = "Ore", Size = 40 }, new Rect(0, 0, 200, 60));
        // A texture that has not been drawn before, and is clear so that it adds no ink of its
        // own.
        var fresh = PixelTexture.Shade("Clear", 2, 2, _ => Color.Clear);
        Place(new Image { Sprite = new Sprite(fresh) }, new Rect(300, 0, 60, 60));

        // These rows end below the clip, which starts at y = 100, so white here can come only from
        // the last label.
        Assert.Contains(0xFFFFFF, Enumerable.Range(0, 200 * 60).Select(i => PixelAt(i % 200, i / 200)));
    }

    /// <summary>
    /// Packs a pixel as 0xRRGGBB, so bytes 51, 153 and 255 become 0x3399FF. The rows are stored
    /// from the top, hence the flip of y.
    /// </summary>
    private int PixelAt(int x, int y)
    {
        frame ??= PictureTaker.Shared.TakeFrame();
        var pixel = frame.Pixels.AsSpan(((frame.Height - 1 - y) * frame.Width + x) * 4);
        return pixel[0] << 16 | pixel[1] << 8 | pixel[2];
    }

    private T Place<T>(T part, Rect area, SceneObject? parent = null)
        where T : Component
    {
        var element = UiRect.Create("Element").Pin(Anchor.BottomLeft, area.Min, area.Size).SceneObject;
        (parent ?? canvas).AddChild(element).Add(part);
        // Lets the part be laid out before it is returned, since tests read a label's
        // TextScreenRect straight away.
        game.RunFrames();
        return part;
    }
}
