namespace Veltarra.Game.Areas;

/// <summary>The on-screen joystick. It sits on the touch area, and the stick is anchored to that area's centre.</summary>
public sealed class JoistickMove : UiComponent, IPressHandler, IDragHandler, IReleaseHandler
{
    public required Graphic stickImaje;

    /// <summary>The stick's travel that gives full output.</summary>
    public float movementRange = 50;

    /// <summary>The share of the travel that already gives full throttle.</summary>
    public float maxVericalValue = 1;

    public float deadZoneHorizontal;
    public float deadZoneVertical;

    public bool active { get; private set; }
    public float horizontalValue { get; private set; }
    public float verticalValue { get; private set; }
    public bool DragsAtOnce => true;

    public void OnPress(PointerEvent pointer)
    {
        active = true;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var reach = Rect.Size / 2;
        var offset = Rect.ScreenToLocal(pointer.Position) - Rect.Bounds.Center;
        MoveStick(Vector2.Clamp(offset, -reach, reach));
    }

    public void OnRelease(PointerEvent pointer)
    {
        active = false;
        MoveStick(Vector2.Zero);
    }

    private void MoveStick(Vector2 offset)
    {
        stickImaje.Rect.AnchoredPosition = offset;
        horizontalValue = Output(offset.X, deadZoneHorizontal, 1);
        verticalValue = Output(offset.Y, deadZoneVertical, maxVericalValue);
    }

    private float Output(float travel, float deadZone, float full) =>
        MathF.Sign(travel) * Scalar.InverseLerp(deadZone, full, MathF.Min(1, MathF.Abs(travel) / movementRange));
}
