namespace Veltarra.Content.Theme;

/// <summary>Anything that can be placed in a screen: an object, or a component standing for the piece it came with.</summary>
public readonly record struct Node(SceneObject SceneObject)
{
    public static implicit operator Node(SceneObject sceneObject) => new(sceneObject);

    public static implicit operator Node(Component component) => new(Piece.Of(component));
}
