namespace Veltarra.Game.Interface;

/// <summary>Flips an image between the colour it was made with and another.</summary>
public sealed class ChangeImageColor : Component
{
    public required Graphic image;
    public required Color newColor;

    private Color oldColor;

    public void ChangeColor()
    {
        var isOld = Vector4.DistanceSquared(image.Color.ToVector(), oldColor.ToVector()) < 1e-10f;
        image.Color = isOld ? newColor : oldColor;
    }

    protected override void OnCreated() => oldColor = image.Color;
}
