/*
 * Looks a layer up by name once, then puts the node's object and its descendants on it.
 */
namespace Veltarra.Game.Interface;

public static class ChangeLayersInObject
{
    public static void ChangeLayersRecursily(Placement node, string layerName)
    {
        var layer = Layers.Named(layerName);
        foreach (var sceneObject in node.SceneObject.SelfAndDescendants())
            sceneObject.Layer = layer;
    }
}
