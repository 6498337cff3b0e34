/*
 * Checks keys that act on interface elements as if a finger pressed them. KeyFinger presses the
 * element it sits on, and KeyStick pushes a stick in the direction of the held keys. The tests
 * send key events, run frames so that they are handled, and read the notes that buttons and
 * listeners leave in Heard.
 */
namespace Veltarra.Engine.Tests.Ui;

public sealed class KeyTests : UiTest
{
    [Fact]
    public void Escape_closes_one_window_at_a_time_from_the_top()
    {
        // The windows are built in another order than they are stacked, so only the sorting order
        // can explain which one closes first.
        foreach (var (name, x, order) in new[] { ("middle", 0, 2), ("top", 200, 3), ("bottom", 400, 1) })
        {
            var close = Logged(Place(new Button(), x, 0), name);
            close.SceneObject.Add(new Lift { SortingOrder = order });
            close.SceneObject.Add(new KeyFinger { Keys = [Key.Escape] });
            close.Clicked.Bind(() => close.SceneObject.SetActive(false));
        }

        for (var i = 0; i < 2; i++)
        {
            Input.KeyDown(Key.Escape);
            // A second down without an up between them, as from a repeating keyboard, must not
            // close another window. Both rounds are sent before any frame runs and still count as
            // two presses.
            Input.KeyDown(Key.Escape);
            Input.KeyUp(Key.Escape);
        }

        Game.RunFrames(6);
        Assert.Equal(["top", "middle"], Heard);
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("hidden")]
    [InlineData("unfocused")]
    public void A_held_key_is_no_touch_and_lets_go_without_a_click(string cause)
    {
        var fire = Logged(Place(new Button(), 0, 0), "click").SceneObject;
        fire.Add(new Listener(Heard, "fire"));
        fire.Add(new KeyFinger { Keys = [Key.Space] });
        Input.KeyDown(Key.Space);
        Game.RunFrames();
        Assert.Equal(0, Touches.Count);

        // Only the hidden case switches the button off; for the others this call changes nothing.
        fire.SetActive(cause != "hidden");
        if (cause == "covered")
            Place(new HitArea(), 0, 0);
        if (cause == "unfocused")
            Game.Runtime.Interrupt(Interruption.FocusLost);
        // Only the unfocused case has something to resume. No key up is sent in any case, so the
        // release comes from the lost target or focus, and no click follows.
        Game.Runtime.Resume();
        Game.RunFrames();

        Assert.Equal(["fire press", "fire release"], Heard);
    }

    [Fact]
    public void Direction_keys_hold_the_stick_at_its_rim()
    {
        var stick = Place(new Listener(Heard, "stick") { CatchesPointer = true }, 0, 0);
        stick.SceneObject.Add(new KeyStick());

        Input.KeyDown(Key.W);
        Game.RunFrames();
        // The stick is 100 wide with its centre at 50, so the rim lies 50 above it.
        Assert.Equal(new Vector2(50, 100), stick.At);

        Input.KeyDown(Key.Left);
        Game.RunFrames();
        // Two keys together must stay on the rim and not reach the corner: 50 times 0.707 is 35.4
        // each way, giving 14.6 and 85.4.
        Assert.True(Vector2.Distance(new(14.6f, 85.4f), stick.At) < 0.1f);

        Input.KeyUp(Key.W);
        Input.KeyUp(Key.Left);
        Game.RunFrames();
        Assert.Equal(["stick press", "stick drag", "stick release", "stick end"], Heard);
    }
}
