/*
 * Checks the sizes and places that canvases, columns, rows and grids give to their children. Many
 * assertions read a size directly after a change, without running a frame, so reading has to bring
 * the layout up to date by itself. Sizes are in design units and ScreenRect is in pixels; the two
 * differ by the canvas scale.
 */
namespace Veltarra.Engine.Tests.Ui;

public sealed class LayoutTests : UiTest
{
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(960, 720, 1920, 1440)]
    [InlineData(5040, 2160, 2520, 1080)]
    [InlineData(0, 0, 1920, 1920)]
    public void A_canvas_covers_the_screen_and_never_has_less_than_the_design_size(int x, int y, int width, int height)
    {
        // The scale is the smaller of width / 1920 and height / 1080, so the other side gains
        // room: 960 by 720 gives 0.5 and 1440 units of height. A screen of size zero must not
        // divide by zero and gets what a square one would.
        var corner = Add(Root, new Box()).Rect.Pin(Anchor.TopRight, default, new Vector2(90));
        Game.RunFrames();
        Input.ScreenSize = new Vector2(x, y);

        AssertRect(new Rect(0, 0, width, height), new Rect(default, Root.Size));
        Assert.True(Vector2.Distance(Screen.Size, corner.ScreenRect.Max) < 0.01f);
        Assert.Equal(90 * Screen.Scale, corner.ScreenRect.Width, 0.01f);
    }

    [Fact]
    public void A_column_fits_wrapped_text_and_reflows_around_hidden_and_doomed_children()
    {
        var column = Place(new Column { Padding = 10, Gap = 5 }, 0, 0, 120, null);
        var label = Add(column.Rect, new Label { Text = "one two", Size = 20 });
        var (hidden, doomed) = (Add(column.Rect, new Box(), height: 30), Add(column.Rect, new Box(), height: 40));
        // Padding of 10 on both sides makes 20, a line of text 25, and the boxes add 30 and 40
        // with a gap of 5 before each.
        Assert.Equal(20 + 25 + 35 + 45, column.Rect.Size.Y);

        label.Text = "one two three";
        Assert.Equal(20 + 50 + 35 + 45, column.Rect.Size.Y);

        hidden.SceneObject.SetActive(false);
        // The child is only marked for destruction and no frame runs, yet it must take no room
        // from now on.
        doomed.SceneObject.Destroy();
        AssertRect(new Rect(10, 10, 100, 50), label.Rect.ScreenRect);
    }

    [Fact]
    public void Changes_made_while_hidden_can_be_read_at_once_and_hold_when_shown()
    {
        var column = Place(new Column(), 0, 0, 100, null);
        var inner = Add(column.Rect, new Column());
        Game.RunFrames();
        column.SceneObject.SetActive(false);
        // The box sits two levels down in a hidden tree, so the change has to reach the outer
        // column without help from a frame.
        Add(inner.Rect, new Box(), height: 30);
        Assert.Equal(30, column.Rect.Size.Y);

        Add(inner.Rect, new Box(), height: 40);
        column.SceneObject.SetActive(true);
        Assert.Equal(70, column.Rect.Size.Y);
    }

    [Fact]
    public void Growing_children_share_by_weight_within_their_limits()
    {
        var row = Place(new Row { Gap = 10 }, 0, 0, 730);
        UiRect[] cells = [.. Enumerable.Range(0, 4).Select(_ => Add(row.Rect, new Label { Text = "ab" }).Rect)];
        (cells[0].Width, cells[1].Grow, cells[2].Grow, cells[3].Grow, cells[3].MaxWidth) = (50, 1, 2, 1, 50);

        // Gaps take 30 of 730 and the fixed cell 50. The last cell's share of 650 / 4 = 162.5 is
        // cut to its limit of 50, and the 600 left is shared 1 to 2. A single pass without sharing
        // again would leave a hole.
        Assert.Equal([50, 200, 400, 50], cells.Select(cell => MathF.Round(cell.Size.X)));
        Assert.Equal(730, cells[3].ScreenRect.Max.X, 0.01f);
    }

    [Fact]
    public void In_a_narrow_row_the_text_wraps_and_the_rest_keep_their_size()
    {
        var row = Place(new Row(), 0, 0, 150, null);
        var label = Add(row.Rect, new Label { Text = "one two three four", Size = 20 });
        var icon = Add(row.Rect, new Box(), 50, 20);

        // The icon keeps 50, so the text gets 100 and wraps into two lines, 50 high together. The
        // icon is centred in that height: (50 - 20) / 2 = 15.
        AssertRect(new Rect(100, 15, 50, 20), icon.Rect.ScreenRect);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void A_grid_takes_as_many_columns_as_fit_and_grows_downward()
    {
        var grid = Place(new Grid { CellSize = new(40), Gap = new(10) }, 0, 0, 140, null);
        Box[] cells = [.. Enumerable.Range(0, 4).Select(_ => Add(grid.Rect, new Box()))];

        // Three cells and two gaps fill the 140 exactly, so a third column still fits and the
        // fourth cell begins a new row below.
        AssertRect(new Rect(100, 50, 40, 40), cells[2].Rect.ScreenRect);
        AssertRect(new Rect(0, 0, 40, 40), cells[3].Rect.ScreenRect);
    }

    [Fact]
    public void Reparenting_and_writing_the_placement_survive_the_next_layout()
    {
        Input.ScreenSize = new Vector2(960, 540);
        var picture = Add(Place(new Box(), 300, 200).Rect, new Box(), 20, 20);
        Game.RunFrames();
        picture.SceneObject.SetParent(Root.SceneObject);
        // The picture is centred in a box of 100 at 300, 200, so it starts at 340, 240 and is 20
        // wide. The scale of 0.5 halves these, and the new parent must not move it.
        AssertRect(new Rect(170, 120, 10, 10), picture.Rect.ScreenRect);

        picture.Placement.Position = new Vector3(490, 270, 0);
        picture.Rect.Width = 40;
        // The written position is the centre in pixels. The new width of 40 units is 20 pixels,
        // spread evenly about 490, and the 10 pixels from the screen's centre are 20 units.
        AssertRect(new Rect(480, 265, 20, 10), picture.Rect.ScreenRect);
        Assert.Equal(new Vector2(20, 0), picture.Rect.AnchoredPosition);
    }

    [Fact]
    public void An_unchanged_interface_allocates_nothing()
    {
        var (view, rows) = PlaceList(5);
        view.Thumb = Add(view.Rect, new Box(), 5).Rect;
        Add(rows[0].Rect, new Label { Text = "<color=red>one</color> two", Shadow = Color.Black });
        Place(new Image { Fill = ImageFill.Clockwise, FillAmount = 0.4f }, 300, 0).SceneObject.Add(new Lift());
        Place(new HitArea(), 500, 0).SceneObject.Add(new KeyStick());
        // The pointer and the key stay down, so the measured frames include held input as well as
        // drawing.
        Input.PointerDown(new Vector2(50, 150));
        Input.KeyDown(Key.W);
        var painter = new RecordingPainter();
        // The delegate is made once, outside the measured loop, because creating it there would
        // itself allocate.
        Action draw = () =>
        {
            painter.Clear();
            Game.Runtime.Ui.Paint(painter);
        };
        // These frames let layout, text and lists reach their final size before counting starts.
        Game.RunFrames(5, draw);

        // This counter only grows, whatever the garbage collector frees, so equal readings mean
        // that not one byte was allocated in 20 frames.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
            Game.Runtime.RunFrame(0.02f, draw);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
