/*
 * Turns a pointer drag into two steering values and hands them to the camera's orbit. OnFrame
 * starts or ends the drag and computes the values, and OnLateFrame passes them on if the rig has
 * an orbit. Without a drag the offset is zero, so the values fade out instead of stopping at once.
 */
namespace Veltarra.Game.Stations;

/// <summary>Turns the camera about the station. A drag is held like a stick: the further, the faster.</summary>
public sealed class StationCameraController : Component
{
    private const float DeadZone = 15;
    private const float FadePerSecond = 2;

    public required float _rotationSpeed;
    public required CameraRig _virtualCamera;

    private Vector2 _startDragPositionInput;
    private float _horizontalValue;
    private float _verticalValue;
    private bool _isDragging;

    /// <summary>The drag, in pixels, that turns at full speed. It follows the window's size.</summary>
    private static float DragRectSize => Math.Max(1, (int)Screen.Size.Y / 4);

    public void StartDragging() => (_startDragPositionInput, _isDragging) = (Pointer.Position, true);

    public void StopDragging() => _isDragging = false;

    protected override void OnFrame()
    {
        if (Pointer.WasPressed && !Pointer.IsOverInterface)
            StartDragging();
        // A second finger ends the drag, because StationZoomController reads two touches as a
        // pinch.
        if (Pointer.WasReleased || Touches.Count > 1)
            StopDragging();

        var offset = _isDragging ? Pointer.Position - _startDragPositionInput : Vector2.Zero;
        _horizontalValue = Steer(_horizontalValue, offset.X);
        _verticalValue = Steer(_verticalValue, offset.Y);
    }

    protected override void OnLateFrame()
    {
        if (_virtualCamera.Orbit is { } aim)
            (aim.HorizontalInput, aim.VerticalInput) = (_horizontalValue, _verticalValue);
    }

    private float Steer(float value, float offset)
    {
        // Inside the dead zone the old value only fades. With a DragRectSize of 270, a drag of 135
        // pixels sets half of _rotationSpeed, less this frame's fade.
        if (MathF.Abs(offset) > DeadZone)
            value = _rotationSpeed * Scalar.Clamp(offset / DragRectSize, -1, 1);
        return Scalar.MoveTowards(value, 0, FadePerSecond * Clock.FrameTime);
    }
}
