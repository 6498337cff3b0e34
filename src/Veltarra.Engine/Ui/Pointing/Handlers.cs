namespace Veltarra.Engine.Ui;

// Each notice goes to the nearest object that handles it, from the element under the pointer upwards, and there to
// every enabled handler.

public interface IPressHandler : IDestroyable
{
    void OnPress(PointerEvent pointer);
}

public interface IReleaseHandler : IDestroyable
{
    /// <summary>Goes to the element that was pressed, wherever the pointer is now, and even if it has been hidden.</summary>
    void OnRelease(PointerEvent pointer);
}

public interface IClickHandler : IDestroyable
{
    /// <summary>A press and a release on this element, with no drag between.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler : IDestroyable
{
    /// <summary>Follows the first pixel of movement, where others wait to tell a drag from an unsteady click.</summary>
    bool DragsAtOnce => false;

    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IDropHandler : IDestroyable
{
    /// <summary>A drag ended over this element. What was dragged hears of the end afterwards.</summary>
    void OnDrop(PointerEvent pointer);
}

public interface IHoverHandler : IDestroyable
{
    /// <summary>The mouse came or went.</summary>
    void OnHover(bool isOver);
}

public interface IWheelHandler : IDestroyable
{
    void OnWheel(PointerEvent pointer);
}
