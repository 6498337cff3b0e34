namespace Veltarra.Game.Ships;

/// <summary>A consumable that is used in flight.</summary>
public class ToolData : ItemData
{
    public ToolType toolType;

    public ToolData() => itemType = ItemType.tool;
}

public enum ToolType
{
    teleporter = 0,
    repairKit = 1,
    crusher = 2,
    xFuel = 3,
    fuelKit = 4,
}
