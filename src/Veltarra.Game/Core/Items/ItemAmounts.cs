namespace Veltarra.Game.Core;

public sealed class ItemCount
{
    public required ItemData item;
    public int count;
}

/// <summary>An item or a generator, with the range from which its user draws a count.</summary>
public sealed class ItemBatchWithRandomNumber
{
    public required Item item;
    public int min;
    public int max;
}

public sealed class ItemDataBatchWithRandomNumber
{
    public required ItemData data;
    public int min;
    public int max;
}
