namespace Veltarra.Game.Npcs;

/// <summary>A trader who both sells and buys.</summary>
public interface IProductable : ISellable, IBuyable;

public interface IBuyable
{
    List<NPCGoodSaveData> GetListOfBuyItems();
}
