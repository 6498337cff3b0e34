namespace Veltarra.Game.Core;

/// <summary>The items that the rules know by name.</summary>
public static class ItemKeys
{
    public const string Money = "Money";
    public const string Energy = "Energy";
}
