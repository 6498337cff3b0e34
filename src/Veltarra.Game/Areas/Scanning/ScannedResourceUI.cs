namespace Veltarra.Game.Areas;

/// <summary>One resource on a scanned asteroid's label.</summary>
public sealed class ScannedResourceUI : Component
{
    public required Image icon;

    public void Redraw(Sprite? sprite) => icon.Sprite = sprite;
}
