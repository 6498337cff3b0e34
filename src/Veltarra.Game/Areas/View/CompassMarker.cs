namespace Veltarra.Game.Areas;

/// <summary>A place that a <see cref="Compass"/> can show.</summary>
public sealed class CompassMarker : Component
{
    public required Sprite icon;

    /// <summary>Its icon on the strip, once it has been added.</summary>
    public Image? image;

    public Vector2 position => Placement.Position.XZ;
}
