namespace Veltarra.Game.Interface;

/// <summary>A button whose picture fades while it cannot be pressed.</summary>
public sealed class ButtonWhithImage : Component
{
    private const float DisabledAlpha = 0.5f;

    public required Button button;
    public required Image image;

    public void SetInteractable(bool value)
    {
        button.Interactable = value;
        image.Color = image.Color.WithAlpha(value ? 1 : DisabledAlpha);
    }
}
