namespace Veltarra.Game.Ships;

internal interface IEquipmentPool
{
    string GetRandomEquipmentKey();
}

/// <summary>The candidates for one slot, all equally likely.</summary>
public class RandomEquipment<T> : IEquipmentPool
    where T : Item
{
    /// <summary>A null entry is a chance of leaving the slot empty.</summary>
    [Saved]
    private T?[] equipments = [];

    public string GetRandomEquipmentKey() => equipments.Length == 0 ? "" : Rng.Pick(equipments)?.Data.key ?? "";
}

/// <summary>A pool of generators: the one that is drawn makes the micromodule.</summary>
public sealed class RandomMicromoduleGenerator<T> : RandomEquipment<T>
    where T : Item;
