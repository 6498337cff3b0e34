using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>Gives a copied button the digit of its place in the row, which its template cannot know.</summary>
internal sealed class NumberKey(Button button) : Component
{
    protected override void OnStarted() => button.WithKey(Key.Digit1 + SceneObject.SiblingIndex);
}
