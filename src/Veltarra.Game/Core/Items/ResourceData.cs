/*
 * Adds two saved colours and a flag to the item definition, the colours replacing the base class's
 * fixed white. The constructor presets the resource type, which later assignments can still
 * change.
 */
namespace Veltarra.Game.Core;

/// <summary>An ore, a material or a currency.</summary>
public sealed class ResourceData : ItemData
{
    [Saved]
    private Color color1 = Color.White;

    [Saved]
    private Color color2 = Color.White;

    [Saved]
    private bool isRowMaterial;

    public ResourceData() => itemType = ItemType.resource;

    public override Color Color1 => color1;
    public override Color Color2 => color2;
    public bool IsRowMaterial => isRowMaterial;
}
