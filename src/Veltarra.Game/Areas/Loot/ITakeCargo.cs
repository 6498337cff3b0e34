namespace Veltarra.Game.Areas;

/// <summary>Whatever can take loot aboard.</summary>
public interface ITakeCargo : IDestroyable
{
    /// <param name="totalNumber">How much of the cargo needs room in the hold.</param>
    void TakeCargo(List<ItemBatchWithData> cargos, int totalNumber);

    int GetFreePlaceInHold();
}
