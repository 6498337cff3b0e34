namespace Veltarra.Engine.Ui;

/// <summary>Cuts the drawing and the hits of its descendants to its rectangle.</summary>
public class Clip : UiComponent
{
    /// <summary>The part of the screen in which an element can be seen.</summary>
    internal static Rect AreaAround(SceneObject element)
    {
        if (element.Parent is not { } parent || Lift.OrderOf(element) is not null)
            return Screen.Bounds;

        var area = AreaAround(parent);
        return parent.Get<Clip>() is { Enabled: true } clip ? area.Intersect(clip.Rect.ScreenRect) : area;
    }
}
