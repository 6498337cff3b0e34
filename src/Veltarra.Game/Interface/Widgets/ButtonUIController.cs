namespace Veltarra.Game.Interface;

/// <summary>Lets a button be highlighted, and be disabled with its label and icon dimmed.</summary>
public sealed class ButtonUIController : Component
{
    public string key = "";
    public required UIOutlineController outliner;
    public required Button button;
    public Label? text;
    public Image? icon;

    private Color? defTextColor;
    private Color? defIconColor;

    public void HighligtOn() => outliner.StartPulsation();

    public void HighligtOff() => outliner.StopPulsation();

    public void Enable() => Show(interactable: true, alpha: 1);

    public void Disable()
    {
        HighligtOff();
        Show(interactable: false, alpha: 0.5f);
    }

    protected override void OnCreated() => RememberColors();

    /// <summary>Once only: a hidden button may be disabled before it is created.</summary>
    private void RememberColors()
    {
        defTextColor ??= text?.Color;
        defIconColor ??= icon?.Color;
    }

    private void Show(bool interactable, float alpha)
    {
        RememberColors();
        button.Interactable = interactable;
        if (defTextColor is { } textColor)
            text?.Color = textColor.WithAlpha(textColor.A * alpha);
        if (defIconColor is { } iconColor)
            icon?.Color = iconColor.WithAlpha(iconColor.A * alpha);
    }
}
