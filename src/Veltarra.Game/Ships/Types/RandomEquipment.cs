namespace Veltarra.Game.Ships;

internal interface IEquipmentPool
{
    string GetRandomEquipmentKey();
}

/// <summary>The candidates for one slot, all equally likely.</summary>
public class RandomEquipment<T>(params T?[] equipments) : IEquipmentPool
    where T : Item
{
    /// <summary>A null entry is a chance of leaving the slot empty.</summary>
    [Saved]
    private T?[] equipments = equipments;

    public string GetRandomEquipmentKey() => equipments.Length == 0 ? "" : Rng.Pick(equipments)?.Data.key ?? "";
}

/// <summary>A pool of generators: the one that is drawn makes the micromodule.</summary>
public sealed class RandomMicromoduleGenerator<T>(params T?[] generators) : RandomEquipment<T>(generators)
    where T : Item;
