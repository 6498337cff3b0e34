/*
 * Checks what the interface hands to a painter: runs of text, textured vertices and boxes with
 * their clipping. The tests place one element, paint it into a recording and compare the recorded
 * pieces. Elements get 100 by 100 units by default, Latin letters here are half as wide as the
 * text size, and the vertical axis points up.
 */
namespace Veltarra.Engine.Tests.Ui;

public sealed class DrawingTests : UiTest
{
    [Theory]
    [InlineData("one two three", "one two|three")]
    [InlineData("a\n\nb<br>c", "a|b|c")]
    [InlineData("far well-known", "far well-|known")]
    [InlineData("one two th<b>ree</b>", "one two|three")]
    [InlineData("あいうえお。かき", "あいうえ|お。かき")]
    [InlineData("あいうえ「おか」", "あいうえ|「おか」")]
    [InlineData("あいうえお］", "あいう|えお］")]
    [InlineData("あいうえおか。", "あいうえ|おか。")]
    [InlineData("あいうえおか", "あいうえ|おか")]
    [InlineData("あいうえおしょ", "あいうえお|しょ")]
    [InlineData("あいうえおか。\nき", "あいうえ|おか。|き")]
    [InlineData("1 <x> 2 <", "1 <x> 2 <")]
    public void Lines_break_where_the_language_allows(string text, string lines)
    {
        // At size 20 a line holds ten Latin or five Japanese characters. A full stop may not begin
        // a line and an opening bracket may not end one. Nor may a paragraph end in a lone
        // character, with or without a closing mark, so あいうえおか gives up お to the last line, while
        // しょ already counts as two. Unknown tags stay as text.
        Place(new Label { Text = text, Size = 20 }, 0, 0);

        // Tags split a line into several runs, so runs at the same height are joined again. An
        // empty line has no run and is missing from the result, which is why two line breaks after
        // a show only once.
        var drawn = Paint()
            .Runs.GroupBy(run => run.Origin.Y)
            .Select(line => string.Concat(line.Select(run => run.Text)).Trim());

        Assert.Equal(lines, string.Join('|', drawn));
    }

    [Fact]
    public void Tags_nest_and_group_alpha_multiplies_down()
    {
        var label = Place(
            new Label { Text = "a<color=red>b<size=40><color=#00FF0080>c</color>d</size></color>e", Size = 20 },
            0,
            0
        );
        // The two groups multiply to 0.25, so full alpha becomes 40 in hex, and the 80 written in
        // the tag becomes 20. After the inner colour closes, d is red again but keeps size 40.
        Root.SceneObject.Add(new Group { Alpha = 0.5f });
        label.SceneObject.Add(new Group { Alpha = 0.5f });

        Assert.Equal(
            ["a FFFFFF40 20", "b FF626240 20", "c 00FF0020 40", "d FF626240 40", "e FFFFFF40 20"],
            Paint().Runs.Select(run => $"{run.Text} {run.Color.ToHex()} {run.Size}")
        );
        Assert.Equal("abcde", label.PlainText);
    }

    [Fact]
    public void A_sprite_takes_room_and_wraps_with_its_number()
    {
        var coin = new Sprite(new PixelTexture("Coin", 8, 8, () => []));
        Place(
            new Label
            {
                Text = "price <sprite=0>500",
                Size = 20,
                Sprites = [coin],
            },
            0,
            0
        );

        var painter = Paint();

        // The word and its space take 60, the sprite 23 and the number 30, which is 113 and too
        // wide for 100. The break falls before the sprite, so the number starts at 23 on the
        // second line.
        Assert.Equal(23, painter.Runs.Single(run => run.Text == "500").Origin.X, 0.01f);
        Assert.All(painter.Vertices, vertex => Assert.InRange(vertex.Position.X, 0, 23));
    }

    [Theory]
    [InlineData("short", 24, false)]
    [InlineData("abcdefghij", 20, false)]
    [InlineData("abcdefghijklmnop", 16, true)]
    [InlineData("two full lines", 16, true)]
    public void A_label_shrinks_to_its_floor_and_then_reports_the_overflow(string text, float size, bool overflows)
    {
        var label = Place(new Label { Text = text, MinSize = 16 }, 0, 0, 100, 30);

        // Text of size 24 is 30 high and just fits. Ten letters need 120 at that size and 100 at
        // size 20. Sixteen letters still need 128 at the floor of 16, and the two words wrap into
        // two lines of 20, too high for 30.
        Assert.Equal((size, overflows), (label.ShownSize, label.Overflows));
    }

    [Theory]
    [InlineData(ImageFill.Rightward, 0, 0, 25, 100)]
    [InlineData(ImageFill.Downward, 0, 75, 100, 25)]
    [InlineData(ImageFill.Clockwise, 50, 50, 50, 50)]
    [InlineData(ImageFill.Anticlockwise, 0, 50, 50, 50)]
    public void A_fill_cuts_the_picture_and_does_not_squeeze_it(ImageFill fill, int x, int y, int width, int height)
    {
        Place(
            new Image
            {
                Texture = new PixelTexture("Bar", 8, 8, () => []),
                Fill = fill,
                FillAmount = 0.25f,
            },
            0,
            0
        );

        var vertices = Paint().Vertices;

        var points = vertices.ConvertAll(vertex => vertex.Position);
        AssertRect(
            new Rect(x, y, width, height),
            Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max))
        );
        // Each remaining point must show the texture spot it would show in the full picture. The
        // second coordinate runs downward in the texture, hence the 1 minus.
        Assert.All(vertices, at => Assert.True(Vector2.Distance(new(at.Uv.X, 1 - at.Uv.Y), at.Position / 100) < 1e-4f));
    }

    [Fact]
    public void A_border_keeps_its_size_while_the_middle_stretches()
    {
        Place(new Image { Sprite = new Sprite(new PixelTexture("Frame", 16, 16, () => [])) { Border = 4 } }, 0, 0);

        var columns = Paint()
            .Vertices.Select(vertex => (MathF.Round(vertex.Position.X), vertex.Uv.X))
            .Distinct()
            .Order();

        // The border of 4 out of 16 texels ends at 0.25 and 0.75 in the texture, but stays 4 units
        // wide on the 100 unit element.
        Assert.Equal([(0, 0), (4, 0.25f), (96, 0.75f), (100, 1)], columns);
    }

    [Fact]
    public void A_lifted_row_is_drawn_unclipped_and_hit_above_a_cover_until_it_is_let_down()
    {
        var (_, rows) = PlaceList(2);
        rows[0].SceneObject.Add(new Box());
        var cover = Stage
            .Add(Canvas.Create("Cover", 5).SceneObject)
            .Add(new Box { Color = Color.Black, CatchesPointer = true });
        // The cover's canvas has order 5, so 6 is enough to bring the row above it, both in
        // painting, where later boxes lie on top, and in hit tests.
        var lift = rows[0].SceneObject.Add(new Lift { SortingOrder = 6 });
        Assert.Equal([(Color.Black, Screen.Bounds), (Color.White, Screen.Bounds)], Paint().Boxes);
        Assert.Same(rows[0], Hits.Top(new(50, 150)));

        lift.RemoveComponent();
        // A removed component leaves during a frame, so one has to run before the row is clipped
        // to its list and covered again.
        Game.RunFrames();
        Assert.Equal([(Color.White, new Rect(0, 0, 200, 200)), (Color.Black, Screen.Bounds)], Paint().Boxes);
        Assert.Same(cover, Hits.Top(new(50, 150)));
    }
}
