namespace Veltarra.Engine.Ui;

/// <summary>
/// Puts a subtree in a layer of its own, for drawing and hits, and frees it of the clipping around it. It stays where
/// it is in the layout.
/// </summary>
public class Lift : UiComponent
{
    /// <summary>Higher is in front. It is compared across all canvases.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The highest order that the object is lifted to.</summary>
    internal static int? OrderOf(SceneObject sceneObject)
    {
        int? order = null;
        var components = sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Lift { IsRunning: true } lift)
                order = Math.Max(order ?? int.MinValue, lift.SortingOrder);
        }

        return order;
    }
}
