namespace Veltarra.Game.Areas;

/// <summary>The zoom of all areas, from 0 (close) to 1 (wide). It is a setting, kept in the save record.</summary>
internal static class AreaZoom
{
    private const float PixelsPerStep = 1000;

    /// <summary>Applies this frame's pinch, if there is one, and gives the zoom.</summary>
    public static float Follow(float sensitivity)
    {
        var info = GameManager.GameInfo;
        if (Touches.All is not [var first, var second] || StaticMethods.IsAnyTouchOverUIObject())
            return info.zoom;

        var gap = first.Position - second.Position;
        var movement = first.Delta - second.Delta;
        var closing = MathF.Sign((gap - movement).Length() - gap.Length());
        return info.zoom = Scalar.Clamp01(info.zoom + closing * movement.Length() * sensitivity / PixelsPerStep);
    }
}
