/*
 * Folds a section by flipping a stored state, which Switch applies to the container and to two
 * arrows, one shown at a time.
 */
namespace Veltarra.Game.Stations;

/// <summary>A section of the resources' list that folds away.</summary>
public sealed class IndustriResourcesListPart : Component
{
    public required SceneObject disabledArrow;
    public required SceneObject enabledArrow;

    /// <summary>
    /// Nothing is drawn from this until the first Switch.
    /// </summary>
    private bool isEnabled = true;

    public required SceneObject Conteiner { get; init; }

    public void OnClick() => Switch(!isEnabled);

    public void Switch(bool value)
    {
        isEnabled = value;
        enabledArrow.SetActive(value);
        Conteiner.SetActive(value);
        disabledArrow.SetActive(!value);
    }
}
