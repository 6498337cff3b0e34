/*
 * Turns the host's queued reports into the state that the game polls and the calls that interface
 * elements receive. RunFrame first clears last frame's changes, then applies reports in order
 * until one must wait, and only then lets key holders, hover and touches follow from the result. A
 * waiting report holds back all behind it, so order is kept across frames. Presses and releases
 * live in Finger; held and changed keys live here.
 */
using System.Runtime.InteropServices;

namespace Veltarra.Engine.Input;

/// <summary>Acts on what the host has reported, once a frame, and keeps the state of pointers and keys.</summary>
internal sealed class Devices(InputQueue queue)
{
    /// <summary>
    /// The mouse, pointer 0, is there from the start and stays first, as Mouse relies on; other
    /// fingers are appended when first reported.
    /// </summary>
    private readonly List<Finger> fingers = [new(0)];
    private readonly List<Touch> touches = [];
    private readonly List<KeyHolder> following = [];
    private readonly WheelPinch pinch = new();
    private SceneObject? hovered;
    private bool mouseIsHere;

    public Finger Mouse => fingers[0];
    /// <summary>
    /// A view of a list that is refilled each frame, so it must not be kept beyond the frame.
    /// </summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);
    public HashSet<Key> HeldKeys { get; } = [];
    public HashSet<Key> ChangedKeys { get; } = [];
    public List<KeyHolder> KeyHolders { get; } = [];

    public void RunFrame()
    {
        ChangedKeys.Clear();
        fingers.ForEach(static finger => finger.BeginFrame());
        // If a press and release of one pointer arrive together, the press is applied now and the
        // release next frame.
        while (queue.Events.TryPeek(out var next) && !MustWait(next))
            Apply(queue.Events.Dequeue());

        ForEachKeyHolder(static holder => holder.Follow());
        FollowHover();
        CountTouches();
    }

    /// <summary>Each press and release gets a frame to itself, so that rules which poll miss none, however quick.</summary>
    private bool MustWait(InputEvent next) =>
        next.Kind switch
        {
            InputEventKind.Move or InputEventKind.Down or InputEventKind.Up => FingerOf(next).Change is not null,
            InputEventKind.Wheel => Mouse.Change is not null,
            InputEventKind.KeyDown or InputEventKind.KeyUp => ChangedKeys.Contains(next.Key),
            _ => false,
        };

    private void Apply(InputEvent report)
    {
        switch (report.Kind)
        {
            case InputEventKind.Move:
                Move(report);
                break;
            case InputEventKind.Down:
                pinch.Stop();
                Move(report).Press();
                break;
            case InputEventKind.Up:
                Move(report).Release(cancelled: false);
                break;
            case InputEventKind.Wheel:
                TurnWheel(report.Notches);
                break;
            // Add fails for a key already held, so a repeat matches no case and is dropped; a
            // release of a key not held goes the same way.
            case InputEventKind.KeyDown when HeldKeys.Add(report.Key):
                ChangedKeys.Add(report.Key);
                KeyFinger.PressTopmost(KeyHolders, report.Key);
                break;
            case InputEventKind.KeyUp when HeldKeys.Remove(report.Key):
                ChangedKeys.Add(report.Key);
                break;
            case InputEventKind.ReleaseAll:
                ReleaseAll();
                break;
        }
    }

    private Finger Move(InputEvent report)
    {
        var finger = FingerOf(report);
        // Any report from the mouse brings it back; until then ReleaseAll keeps hover off.
        mouseIsHere |= finger == Mouse;
        finger.Move(report.Position);
        return finger;
    }

    private Finger FingerOf(InputEvent report)
    {
        foreach (var finger in fingers)
        {
            if (finger.Id == report.Pointer)
                return finger;
        }

        fingers.Add(new Finger(report.Pointer));
        return fingers[^1];
    }

    private void TurnWheel(float notches)
    {
        // Stored before sending, because handlers get the pointer and not the notches.
        Mouse.Pointer.Notches = notches;
        // An element under the mouse keeps the wheel from the world, even if nothing there handles
        // it. Elsewhere the wheel pinches, unless the mouse is itself a touch.
        if (Mouse.Element is { } element)
            Dispatch.Send(
                Dispatch.Nearest<IWheelHandler>(element),
                Mouse.Pointer,
                static (IWheelHandler handler, PointerEvent pointer) => handler.OnWheel(pointer)
            );
        else if (Mouse.Touch is null)
            pinch.Turn(notches, Mouse.Position);
    }

    private void ReleaseAll()
    {
        mouseIsHere = false;
        // ChangedKeys is left alone, so these keys go up without counting as changed.
        HeldKeys.Clear();
        pinch.Stop();
        fingers.ForEach(static finger => finger.Release(cancelled: true));
        ForEachKeyHolder(static holder => holder.LetGo());
    }

    /// <summary>Goes over a copy, since a click may open and close windows.</summary>
    private void ForEachKeyHolder(Action<KeyHolder> act)
    {
        // The copy is one shared list, so act must not lead back here: ForEach throws if its list
        // changes during the walk.
        following.AddRange(KeyHolders);
        following.ForEach(act);
        following.Clear();
    }

    private void FollowHover()
    {
        // Looked up every frame, so hover also changes when an element moves under a still mouse.
        // The old target is told before the new one.
        var now = mouseIsHere ? Dispatch.Nearest<IHoverHandler>(Mouse.Element) : null;
        if (now == hovered)
            return;

        Hover(hovered, false);
        Hover(hovered = now, true);

        static void Hover(SceneObject? target, bool isOver) =>
            Dispatch.Send(target, isOver, static (IHoverHandler handler, bool over) => handler.OnHover(over));
    }

    private void CountTouches()
    {
        touches.Clear();
        foreach (var finger in fingers)
        {
            // A finger lifted this frame still counts, so that its last phase can be seen.
            if (finger.Touch is { } touch)
                touches.Add(touch);
        }

        pinch.AddTouches(touches);
    }
}
