namespace Veltarra.Game.Stations;

/// <summary>Zooms the station's camera with a pinch. The level is kept in the save.</summary>
public sealed class StationZoomController : Component
{
    private const float PixelsPerUnit = 1000;

    public required CameraRig _camera;
    public float zoomModifierSpeed = 0.1f;

    /// <summary>
    /// The field of view at each end, in degrees, as the height of a view of the canvas's shape. A narrower window keeps
    /// that view's width and sees more above and below, so that what fits at 16:9 fits at 4:3 too.
    /// </summary>
    public float minZoom = 15;
    public float maxZoom = 50;

    private static ref float Zoom => ref GameManager.GameInfo.stationZoom;

    protected override void OnCreated() => Apply();

    protected override void OnFrame()
    {
        if (Touches.All is [var first, var second] && !Touches.AnyOverInterface)
            Pinch(first, second);
        Apply();
    }

    private void Pinch(Touch first, Touch second)
    {
        var (apart, movement) = (first.Position - second.Position, first.Delta - second.Delta);
        var spreading = MathF.Sign(apart.Length() - (apart - movement).Length());
        Zoom = Scalar.Clamp01(Zoom - spreading * zoomModifierSpeed * movement.Length() / PixelsPerUnit);
    }

    private void Apply() =>
        _camera.FieldOfView = KeepingWidth(minZoom + (maxZoom - minZoom) * Scalar.Clamp01(Zoom), Screen.Size);

    /// <summary>The vertical angle that, in a window of that size, shows as much across as the canvas's shape would.</summary>
    private static float KeepingWidth(float fieldOfView, Vector2 window)
    {
        var narrowing = Canvas.DesignSize.X / Canvas.DesignSize.Y / (window.X / Math.Max(1, window.Y));
        if (narrowing <= 1)
            return fieldOfView;
        var slope = MathF.Tan(fieldOfView / 2 * Scalar.DegreesToRadians) * narrowing;
        return 2 * MathF.Atan(slope) * Scalar.RadiansToDegrees;
    }
}
