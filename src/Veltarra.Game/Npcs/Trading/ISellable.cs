namespace Veltarra.Game.Npcs;

/// <summary>A source of goods that the player can buy.</summary>
public interface ISellable
{
    List<NPCGoodSaveData> GetListOfSellItems();

    /// <summary>The player has sold these to the source.</summary>
    void AddItemOnSell(string itemKey, int count);

    /// <summary>The player has bought these from the source.</summary>
    void TakeItemOnSell(string itemKey, int count);
}
