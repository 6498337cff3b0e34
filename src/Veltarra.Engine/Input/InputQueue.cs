namespace Veltarra.Engine.Input;

/// <summary>
/// Where the host reports its devices, in the order in which things happened; the next frames act on it. Positions are
/// pixels from the screen's bottom left corner. Pointer 0 is the mouse with its left button; others are further fingers.
/// </summary>
public sealed class InputQueue
{
    public Vector2 ScreenSize
    {
        get;
        set => field = Vector2.Max(value, Vector2.One);
    } = new(1920, 1080);

    internal Queue<InputEvent> Events { get; } = new();

    public void PointerMove(Vector2 position, int pointer = 0) =>
        Events.Enqueue(new(InputEventKind.Move, position, pointer));

    public void PointerDown(Vector2 position, int pointer = 0) =>
        Events.Enqueue(new(InputEventKind.Down, position, pointer));

    public void PointerUp(Vector2 position, int pointer = 0) =>
        Events.Enqueue(new(InputEventKind.Up, position, pointer));

    /// <summary>Turns the wheel where the mouse is. Positive is away from the player: up a list, or zooming in.</summary>
    public void Wheel(float notches) => Events.Enqueue(new(InputEventKind.Wheel, Notches: notches));

    /// <summary>Repeats of a held key are ignored.</summary>
    public void KeyDown(Key key) => Events.Enqueue(new(InputEventKind.KeyDown, Key: key));

    public void KeyUp(Key key) => Events.Enqueue(new(InputEventKind.KeyUp, Key: key));

    /// <summary>Lets go of everything without a click. What was released while the window was away is never reported.</summary>
    internal void ReleaseAll()
    {
        Events.Clear();
        Events.Enqueue(new(InputEventKind.ReleaseAll));
    }
}
