namespace Veltarra.Engine.Input;

/// <summary>One of the host's pointers: a touch to the world, and a gesture to the interface.</summary>
internal sealed class Finger(int id)
{
    private readonly Gesture gesture = new();
    private Vector2 frameStart;

    public int Id => id;
    public PointerEvent Pointer => gesture.Pointer;
    public Vector2 Position => Pointer.Position;
    public bool IsDown => gesture.IsDown;

    /// <summary>Set in the frame in which it goes down or up.</summary>
    public TouchPhase? Change { get; private set; }

    public Touch? Touch =>
        IsDown || Change is not null
            ? new Touch(
                Change ?? (Position == frameStart ? TouchPhase.Still : TouchPhase.Moved),
                Position,
                Position - frameStart
            )
            : null;

    public SceneObject? Element => Hits.Top(Position)?.SceneObject;

    public void BeginFrame() => (frameStart, Change) = (Position, null);

    public void Move(Vector2 position) => gesture.Move(position);

    public void Press()
    {
        if (IsDown)
            return;

        (frameStart, Change) = (Position, TouchPhase.Began);
        gesture.Press(Position, Element);
    }

    public void Release(bool cancelled)
    {
        if (!IsDown)
            return;

        Change = cancelled ? TouchPhase.Cancelled : TouchPhase.Ended;
        gesture.Release(cancelled ? null : Element);
    }
}
