namespace Veltarra.Game.Areas;

/// <summary>Keeps an arrow at the edge of the map's view while its pointer is scrolled out of it.</summary>
public sealed class MapPointerController : Component
{
    public required UiRect pointerRTransform;

    /// <summary>Unturned, it points right.</summary>
    public required UiRect arrow;

    public required UiRect mapRTransform;

    protected override void OnLateFrame()
    {
        var (view, half) = (mapRTransform.Bounds, pointerRTransform.Size / 2);
        var point = mapRTransform.ScreenToLocal(pointerRTransform.ScreenPosition) + new Vector2(0, half.Y);
        var isOutside = !view.Contains(point);
        arrow.SceneObject.SetActive(isOutside);
        if (!isOutside)
            return;

        var edge = Vector2.Clamp(point, view.Min + new Vector2(half.X), view.Max - new Vector2(half.X));
        arrow.ScreenPosition = mapRTransform.LocalToScreen(edge);
        arrow.Placement.LocalEulerAngles = new(
            0,
            0,
            MathF.Atan2(point.Y - edge.Y, point.X - edge.X) * Scalar.RadiansToDegrees
        );
    }
}
