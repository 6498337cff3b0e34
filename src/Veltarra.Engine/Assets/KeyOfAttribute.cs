namespace Veltarra.Engine.Assets;

/// <summary>Marks a text field, or a list of texts, that holds names of such assets, so that the loader checks them.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KeyOfAttribute(Type asset) : Attribute
{
    public Type Asset => asset;
}
