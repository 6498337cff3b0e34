/*
 * Describes ammunition as an item tied to the equipment that suits it, through which a Rocket
 * finds its launcher's figures.
 */
namespace Veltarra.Game.Ships;

public class AmmunitionData : ItemData
{
    public ItemAmmunitionType ammunitionType = ItemAmmunitionType.rocket;
    public required ShipEquipmentData suitableEquipment;

    public AmmunitionData() => itemType = ItemType.ammunition;
}

public enum ItemAmmunitionType
{
    rocket = 1,
    nanobotsPack = 3,
}
