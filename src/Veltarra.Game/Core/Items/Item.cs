namespace Veltarra.Game.Core;

/// <summary>Something that stands for an item: its definition, or a generator of definitions.</summary>
public abstract class Item : SettingsAsset
{
    public abstract ItemData Data { get; }
}
