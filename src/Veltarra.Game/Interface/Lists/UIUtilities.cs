namespace Veltarra.Game.Interface;

/// <summary>Helpers for rectangles, scroll views and coloured text.</summary>
public static class UIUtilities
{
    /// <summary>Scrolls to about where the row is, judged by its place among its siblings.</summary>
    public static void ScrollToSelectedElement(ScrollView scroll, SceneObject target)
    {
        float count = scroll.Content.SceneObject.Children.Count;
        if (count == 0)
            return;

        var position = 1 - target.SiblingIndex / count;
        scroll.VerticalPosition = position < 0.4f ? position - 1 / count : position;
    }

    /// <summary>Scrolls just far enough to show the target. If it cannot all be shown, its lower edge wins.</summary>
    public static void SnapToElement(ScrollView scroll, UiRect target)
    {
        var (view, row) = (scroll.Rect.Bounds, target.BoundsIn(scroll.Rect));
        var shift = row.Min.Y < view.Min.Y ? view.Min.Y - row.Min.Y : MathF.Min(0, view.Max.Y - row.Max.Y);
        scroll.Content.AnchoredPosition += new Vector2(0, shift);
    }

    /// <summary>Brings the child to the view's origin.</summary>
    public static void SnapScrollToElement(ScrollView scroll, UiRect child) =>
        scroll.Content.AnchoredPosition =
            scroll.Rect.ScreenToLocal(scroll.Content.ScreenPosition) - scroll.Rect.ScreenToLocal(child.ScreenPosition);

    public static Vector2 GetSnapToPositionToBringChildIntoView(ScrollView scroll, UiRect child) =>
        -(scroll.Rect.LocalPosition + child.LocalPosition);

    public static void ExpandPanelToFullscreen(UiRect panel)
    {
        panel.OffsetMin = panel.OffsetMax = Vector2.Zero;
        panel.Placement.LocalPosition = panel.Placement.LocalPosition with { Z = 0 };
    }

    /// <summary>In the canvas's units, from its lower left corner.</summary>
    public static Vector2 WorldToSreenPointForSpaceCanvas(Vector3 position, UiRect canvas, Camera camera) =>
        camera.WorldToScreen(position).AsVector2() / camera.PixelSize * canvas.Size;

    public static bool IsAnyTouchOverUIObject() => Touches.AnyOverInterface;

    public static string ColoriseText(string text, Color color) => $"<color={ColorHexFromColor(color)}>{text}</color>";

    public static string ColorHexFromColor(Color color) => $"#{color.ToHex()}";
}
