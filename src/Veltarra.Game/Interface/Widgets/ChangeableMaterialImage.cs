namespace Veltarra.Game.Interface;

/// <summary>An image with a second look, such as grey or highlighted.</summary>
public sealed class ChangeableMaterialImage : Component
{
    public required Image Image;
    public ImageLook _defaultMaterial = ImageLook.Normal;
    public required ImageLook _material;

    public void ApplyMaterial(bool apply) => Image.Look = apply ? _material : _defaultMaterial;
}
