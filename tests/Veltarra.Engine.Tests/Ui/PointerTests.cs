/*
 * Checks how presses, moves, releases and wheel notches reach buttons, sliders, lists, drop
 * targets and the list of touches. A test places controls through UiTest, queues input on Input
 * and then runs frames to have it handled. Callbacks write to the shared list Heard, whose exact
 * content and order are compared, so an event too many fails a test just as a missing one does.
 * Coordinates are pixels from the lower left corner, with y growing upwards.
 */
namespace Veltarra.Engine.Tests.Ui;

public sealed class PointerTests : UiTest
{
    [Fact]
    public void A_click_needs_press_and_release_on_one_control_whichever_of_its_parts_they_hit()
    {
        var button = Logged(Place(new Button(), 0, 0), "first");
        Add(button.Rect, new HitArea(), 20, 20);
        Logged(Place(new Button(), 100, 0), "second");

        // Only six pixels apart, but the first button ends at 100, so the release falls on the
        // second and neither is clicked.
        Drag(new(95, 50), new(101, 50));
        Drag(new(50, 50), new(500, 500));
        Assert.Empty(Heard);

        Drag(new(50, 50), new(70, 50));
        Assert.Equal(["first"], Heard);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_disabled_button_or_group_blocks_and_hears_the_press_but_is_not_clicked(bool own, bool group)
    {
        // Only the case (false, true) proves the blocking: there this button would be clicked if
        // the press went through to it. In the other case the group on the root disables it as
        // well.
        Logged(Place(new Button(), 0, 0), "behind");
        var button = Logged(Place(new Button { Interactable = own }, 0, 0), "paid");
        button.SceneObject.Add(new Listener(Heard, "front"));
        var shown = ControlState.Normal;
        button.StateChanged += state => shown = state;
        Root.SceneObject.Add(new Group()).Interactable = group;

        Click(50, 50);

        Assert.Equal(["front press", "front release"], Heard);
        Assert.Equal(ControlState.Disabled, shown);
    }

    [Fact]
    public void Dragging_a_row_scrolls_its_list_and_cancels_the_click()
    {
        var (view, rows) = PlaceList(4);
        Input.PointerDown(new(50, 20));
        Game.RunFrames();
        Assert.Equal(ControlState.Pressed, rows[1].State);

        // The content is 400 high and the view 200, which leaves 200 to scroll. Moving up by 50
        // takes the position from 1, the top, to 1 - 50 / 200 = 0.75.
        Input.PointerMove(new(50, 70));
        Game.RunFrames();
        Assert.Equal((0.75f, ControlState.Hover), (view.VerticalPosition, rows[1].State));

        Input.PointerUp(new(50, 70));
        Game.RunFrames();
        Assert.Empty(Heard);

        // The rows are now 50 higher. Row 0 spans 150 to 250, but the view ends at 200, so the
        // click at 220 hits nothing. Row 2 spans -50 to 50, and a move of 9 inside it is too short
        // to count as a drag.
        Click(50, 220);
        Drag(new(50, 20), new(50, 29));
        Assert.Equal(["row 2"], Heard);
    }

    [Fact]
    public void A_list_stays_within_its_content_also_when_that_shrinks()
    {
        var (view, rows) = PlaceList(5);
        // Row 3 starts with its lower edge at -200 and is scrolled just far enough to rest on the
        // edge of the view. The last row does so only at position 0, to which -1 is clamped.
        view.ScrollTo(rows[3].Rect);
        Assert.Equal(0, rows[3].Rect.ScreenRect.Y);

        view.VerticalPosition = -1;
        Assert.Equal(0, rows[4].Rect.ScreenRect.Y);

        Array.ForEach(rows[1..], row => row.SceneObject.Destroy());
        Game.RunFrames();
        Assert.Equal((100f, 1f), (rows[0].Rect.ScreenRect.Y, view.VerticalPosition));
    }

    [Fact]
    public void The_drop_precedes_the_end_of_the_drag_even_after_reparenting()
    {
        var picture = Add(Place(new Box(), 0, 0).Rect, new Listener(Heard, "ship") { CatchesPointer = true }, 100, 100);
        // The listener writes no entry for this notice, so the expected list has none between
        // press and drag.
        picture.DragBegan = () => picture.SceneObject.SetParent(Root.SceneObject);
        Place(new Listener(Heard, "berth") { CatchesPointer = true }, 300, 0);

        Drag(new(50, 50), new(350, 50));

        Assert.Equal(["ship press", "ship drag", "ship release", "berth drop", "ship end"], Heard);
    }

    [Fact]
    public void Two_pointers_work_at_once()
    {
        var slider = Place(new Slider { Max = 10, WholeNumbers = true }, 0, 0);
        Logged(Place(new Button(), 300, 0), "fire");
        Input.PointerDown(new(21, 50));
        Input.PointerDown(new(350, 50), pointer: 1);
        // On a slider 100 wide with a range of 10, 27 pixels mean 2.7, rounded to 3; the press at
        // 21 alone would give 2.
        Input.PointerMove(new(27, 50));
        Input.PointerUp(new(350, 50), pointer: 1);

        Game.RunFrames(2);

        Assert.Equal((3f, 2), (slider.Value, Touches.Count));
        Assert.Equal(["fire"], Heard);
    }

    [Fact]
    public void Sliders_and_toggles_notify_only_of_real_changes()
    {
        var (slider, toggle) = (Place(new Slider { Max = 10 }, 0, 0), Place(new Toggle(), 200, 0));
        slider.Changed.AddListener(value => Heard.Add($"{value}"));
        toggle.Changed.AddListener(value => Heard.Add($"{value}"));

        // 50 is clamped to 10 and heard; 11 is clamped to 10 too, which is no change. The silent 8
        // is not heard, but the new maximum pushes it down to 4. With both ends at 4, the click
        // cannot move it.
        slider.Value = 50;
        slider.Value = 11;
        slider.SetSilently(8);
        slider.Max = 4;
        slider.Min = 4;
        Click(10, 50);
        toggle.SetSilently(true);
        toggle.IsOn = true;
        Click(250, 50);

        Assert.Equal(["10", "4", "False"], Heard);
    }

    [Fact]
    public void A_dropdown_opens_takes_a_choice_and_closes_on_a_press_elsewhere()
    {
        var list = UiRect.Create("List").Pin(Anchor.BottomLeft, new(0, 100)).SceneObject.Add(new Column()).SceneObject;
        var row = Template.Of(
            "Row",
            () => UiRect.Create("Row").Pin(Anchor.Center, size: new(100)).SceneObject.Add(new Button())
        );
        var dropdown = Place(
            new Dropdown
            {
                Caption = Place(new Label(), 0, 0),
                List = list,
                OptionTemplate = row,
                Options = ["a", "b"],
            },
            0,
            0
        );
        dropdown.SceneObject.AddChild(list);

        Click(50, 50);
        Click(50, 150);
        Assert.Equal((1, "b", false), (dropdown.Value, dropdown.Caption.Text, list.IsActive));

        Click(50, 50);
        // Two and not four: the rows of the first opening do not pile up.
        Assert.Equal(2, list.Children.Count);
        Click(900, 900);
        Assert.False(list.IsActive);
    }

    [Fact]
    public void A_click_within_one_frame_is_a_touch_of_two_frames()
    {
        // All three are queued before one frame, yet the release waits for the second, so that one
        // frame shows the press alone. The later move does not shift the end of the touch.
        Input.PointerDown(new(500, 500));
        Input.PointerUp(new(503, 500));
        Input.PointerMove(new(900, 900));

        Game.RunFrames();
        Assert.Equal([new Touch(TouchPhase.Began, new(500, 500), default)], Touches.All.ToArray());
        Assert.True(Pointer.WasPressed && !Pointer.WasReleased);
        Game.RunFrames();
        Assert.Equal([new Touch(TouchPhase.Ended, new(503, 500), new(3, 0))], Touches.All.ToArray());
        Assert.True(Pointer.WasReleased);
        Game.RunFrames();
        Assert.Equal(0, Touches.Count);
    }

    [Fact]
    public void The_wheel_scrolls_over_a_list_and_pinches_beside_it()
    {
        var (view, _) = PlaceList(4);
        Input.PointerMove(new(199, 50));
        Input.Wheel(-9);
        Game.RunFrames();
        Assert.Equal((0f, 0), (view.VerticalPosition, Touches.Count));

        Input.PointerMove(new(201, 50));
        Input.Wheel(1);
        var spread = 0f;
        Game.RunFrames(
            50,
            () =>
            {
                Assert.False(Touches.Count == 1 || Touches.AnyOverInterface || Pointer.WasPressed);
                // Adds up how far the two touches part in each frame; position less delta is where
                // a touch was one frame before.
                if (Touches.All is [var a, var b])
                    spread +=
                        Vector2.Distance(a.Position, b.Position)
                        - Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta);
            }
        );

        Assert.Equal(800, spread, 0.1f);
        Assert.Equal(0, Touches.Count);
    }

    [Fact]
    public void A_notch_that_comes_in_the_frame_of_a_click_still_pinches()
    {
        Input.PointerDown(new(500, 500));
        Input.PointerUp(new(500, 500));
        Input.Wheel(1);
        // The click's own touch ends in the second frame, so the two touches in the fourth are the
        // pinch, which was put off and not lost.
        Game.RunFrames(4);

        Assert.Equal(2, Touches.Count);
    }
}
