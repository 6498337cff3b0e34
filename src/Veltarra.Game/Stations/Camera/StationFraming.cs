namespace Veltarra.Game.Stations;

/// <summary>
/// Stands the camera back as far as the station has grown, so that the widest zoom shows all of it across the view, and
/// while a panel covers the right of the view, shows the station in the room at the panel's left.
/// </summary>
public sealed class StationFraming : Component
{
    /// <summary>The seconds in which about two thirds of a change of framing are made.</summary>
    private const float GlideTime = 0.25f;

    /// <summary>Seconds between measures of the station, which a module moved in building mode changes too.</summary>
    private const float MeasureEvery = 0.5f;

    /// <summary>The least share of the view's width that is left to the station.</summary>
    private const float LeastClearShare = 0.25f;

    public required CameraRig _camera;
    public required StationZoomController _zoom;
    public required Station _station;

    /// <summary>A panel at the right edge of the view, if any, that the station keeps clear of while it is shown.</summary>
    public UiRect? panel;

    private float nearest;
    private float reach;
    private int measuredModules = -1;
    private float sinceMeasured;

    protected override void OnCreated() => nearest = _camera.Orbit?.Distance ?? 0;

    protected override void OnLateFrame()
    {
        if (_camera.Orbit is not { } orbit)
            return;

        var first = measuredModules < 0;
        sinceMeasured += Clock.RealFrameTime;
        if (_station.currentModules.Count != measuredModules || sinceMeasured >= MeasureEvery)
            Measure();
        var clear = ClearShare();
        var step = first ? 1 : 1 - MathF.Exp(-Clock.RealFrameTime / GlideTime);
        _camera.TargetShift = Scalar.Lerp(_camera.TargetShift, 1 - clear, step);
        orbit.Distance = Scalar.Lerp(orbit.Distance, MathF.Max(nearest, StandOff(clear)), step);
    }

    /// <summary>The share of the view's width at the left of the panel.</summary>
    private float ClearShare() =>
        panel is { } shown && shown.SceneObject.IsActive && Screen.Width > 0
            ? Scalar.Clamp(shown.ScreenRect.Min.X / Screen.Width, LeastClearShare, 1)
            : 1;

    /// <summary>
    /// The distance from which a ball about the station, as wide as the station reaches, fills that share of the widest
    /// view's width, from whichever side it is seen across. The zoom keeps that width in every shape of window. The
    /// height is not fitted: seen from high above or below, a grown station may reach past the top and the bottom.
    /// </summary>
    private float StandOff(float clear)
    {
        var across = MathF.Tan(_zoom.maxZoom / 2 * Scalar.DegreesToRadians) * Canvas.DesignSize.X / Canvas.DesignSize.Y;
        return reach / MathF.Sin(MathF.Atan(clear * across));
    }

    /// <summary>How far the furthest corner of a module's part lies from the station's middle.</summary>
    private void Measure()
    {
        var middle = _station.Placement.Position;
        reach = 0;
        sinceMeasured = 0;
        measuredModules = _station.currentModules.Count;
        if (_station.foundation is not { } foundation)
            return;
        foreach (var part in foundation.body.SceneObject.GetAllInChildren<MeshRenderer>())
            reach = MathF.Max(reach, (Vector3.Abs(part.Bounds.Center - middle) + part.Bounds.Extents).Length());
    }
}
