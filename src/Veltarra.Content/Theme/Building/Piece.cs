namespace Veltarra.Content.Theme;

/// <summary>Marks the inner object by which the kit hands out a larger piece, such as the value of a stat line.</summary>
internal sealed class Piece(SceneObject whole) : Component
{
    private SceneObject Whole => whole;

    public static SceneObject Of(Component component) => component.Get<Piece>()?.Whole ?? component.SceneObject;

    /// <summary>Lets the inner component be placed, sized and hidden in the whole's stead.</summary>
    public static T KnownBy<T>(Component whole, T inner)
        where T : Component
    {
        inner.SceneObject.Add(new Piece(whole.SceneObject));
        return inner;
    }
}
