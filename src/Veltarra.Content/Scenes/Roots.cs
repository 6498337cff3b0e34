using Veltarra.Content.Theme;

namespace Veltarra.Content.Scenes;

/// <summary>Shorthands for the plain roots that scenes are made of.</summary>
public static class Roots
{
    /// <summary>The component on an object of its own, named after its class.</summary>
    public static SceneObject Of(Component component) =>
        new SceneObject(component.GetType().Name).Add(component).SceneObject;

    public static SceneObject Sky() => Of(new Backdrop { Sky = Skies.Belt });

    /// <summary>A canvas with those screens, each covering it or pinned to it.</summary>
    public static SceneObject Interface(string name, int order, params ReadOnlySpan<Node> screens) =>
        Canvas.Create(name, order).Holding(screens).SceneObject;
}
