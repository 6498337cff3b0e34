namespace Veltarra.Game.Interface;

/// <summary>Frames the selected target, or points to it from the screen's edge.</summary>
public sealed class UIMarker : Component
{
    /// <summary>Its width sets how far the arrow keeps from the edge.</summary>
    public required UiRect pointer;
    public required SceneObject frame;

    /// <summary>Points right while it is not turned.</summary>
    public required SceneObject arrow;

    private Placement? target;

    public void SetTarget(Placement? newTarget)
    {
        target = newTarget;
        SceneObject.SetActive(target.Exists());
    }

    protected override void OnAfterCamera()
    {
        if (!target.Exists())
            SceneObject.SetActive(false);
        else if (Camera.Main is { } camera)
            Mark(camera.WorldToScreen(target.Position));
    }

    private void Mark(Vector3 projected)
    {
        var (point, behind) = (projected.AsVector2(), projected.Z < 0);
        var onScreen = !behind && point is { X: >= 0, Y: >= 0 } && point.X < Screen.Width && point.Y < Screen.Height;
        frame.SetActive(onScreen);
        arrow.SetActive(!onScreen);
        if (onScreen)
            pointer.ScreenPosition = point;
        else
            PointFromEdge(point, behind);
    }

    /// <summary>What lies behind the camera is projected through the centre, so its arrow is mirrored back.</summary>
    private void PointFromEdge(Vector2 point, bool behind)
    {
        var centre = Vector2.Truncate(Screen.Size / 2);
        if (point == centre)
            point.Y += Screen.Height;

        var (way, reach) = (point - centre, (Screen.Size - new Vector2(pointer.ScreenRect.Size.X / 2)) / 2);
        var toEdge = way * MathF.Min(reach.X / MathF.Abs(way.X), reach.Y / MathF.Abs(way.Y));
        var angle = MathF.Atan2(point.Y - Screen.Height / 2, point.X - Screen.Width / 2) * Scalar.RadiansToDegrees;
        arrow.Placement.LocalEulerAngles = new Vector3(0, 0, behind ? angle + 180 : angle);
        pointer.ScreenPosition = behind ? centre - toEdge : centre + toEdge;
    }
}
