/*
 * Keeps the state of one finger between calls. Press fixes the nearest release, click and drag
 * targets; Move starts a drag once the finger has gone far enough; Release ends in a drop and drag
 * end, or else in a click. The notices share one Pointer, which is updated before they are sent.
 */
namespace Veltarra.Engine.Ui;

/// <summary>Turns one finger's press, movement and release into the notices of the interface.</summary>
internal sealed class Gesture
{
    /// <summary>In pixels at the design size and below it.</summary>
    private const float DragThreshold = 10;

    private SceneObject? releaseTarget;
    private SceneObject? clickTarget;
    private SceneObject? dragTarget;

    public PointerEvent Pointer { get; } = new();
    public bool IsDown { get; private set; }

    /// <summary>
    /// At scale 2 the finger must travel 20 pixels, but at scale 0.5 still 10, as the factor never
    /// falls below 1.
    /// </summary>
    private bool HasLeftPress =>
        dragTarget?.Get<IDragHandler>() is { DragsAtOnce: true }
        || Vector2.Distance(Pointer.Position, Pointer.PressPosition) >= DragThreshold * MathF.Max(1, Screen.Scale);

    public void Press(Vector2 position, SceneObject? element)
    {
        IsDown = true;
        (Pointer.Position, Pointer.PressPosition, Pointer.Delta, Pointer.Pressed) = (
            position,
            position,
            default,
            element
        );
        releaseTarget = Dispatch.Nearest<IReleaseHandler>(element);
        clickTarget = Dispatch.Nearest<IClickHandler>(element);
        dragTarget = Dispatch.Nearest<IDragHandler>(element);
        Send<IPressHandler>(
            Dispatch.Nearest<IPressHandler>(element),
            static (handler, pointer) => handler.OnPress(pointer)
        );
    }

    public void Move(Vector2 position)
    {
        if (position == Pointer.Position)
            return;

        (Pointer.Delta, Pointer.Position) = (position - Pointer.Position, position);
        if (!IsDown || dragTarget is not { IsActive: true })
            return;

        // The movement that crosses the threshold sends OnDragBegin and then OnDrag, with a Delta
        // that covers only this last step.
        if (!Pointer.IsDragging && HasLeftPress)
            BeginDrag();
        if (Pointer.IsDragging)
            Send<IDragHandler>(dragTarget, static (handler, pointer) => handler.OnDrag(pointer));
    }

    /// <param name="element">What lies under the finger. With none, nothing is clicked and nothing gets a drop.</param>
    public void Release(SceneObject? element)
    {
        if (!IsDown)
            return;

        // Cleared before the notices, so that a handler which causes another Release, as by
        // disabling a key holder, meets the early return.
        IsDown = false;
        var clicked = Dispatch.Nearest<IClickHandler>(element) == clickTarget ? clickTarget : null;
        Send<IReleaseHandler>(releaseTarget, static (handler, pointer) => handler.OnRelease(pointer));
        if (Pointer.IsDragging)
        {
            Send<IDropHandler>(
                Dispatch.Nearest<IDropHandler>(element),
                static (handler, pointer) => handler.OnDrop(pointer)
            );
            Send<IDragHandler>(dragTarget, static (handler, pointer) => handler.OnDragEnd(pointer));
        }
        else if (clicked is { IsActive: true })
        {
            Send<IClickHandler>(clicked, static (handler, pointer) => handler.OnClick(pointer));
        }

        // Cleared last, because IsDragging rests on Dragged and must still be true in OnDrop and
        // OnDragEnd.
        Pointer.Pressed = Pointer.Dragged = releaseTarget = clickTarget = dragTarget = null;
    }

    private void BeginDrag()
    {
        Pointer.Dragged = dragTarget;
        // A pressed control that is not itself dragged is let go now. It stays the release target,
        // so OnRelease still reaches it at the end.
        if (releaseTarget != dragTarget)
            releaseTarget?.Get<Control>()?.LetGo(Pointer);
        Send<IDragHandler>(dragTarget, static (handler, pointer) => handler.OnDragBegin(pointer));
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> notice) => Dispatch.Send(target, Pointer, notice);
}
