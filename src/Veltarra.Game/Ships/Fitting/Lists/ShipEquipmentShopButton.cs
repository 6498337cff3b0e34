/*
 * Fills a pooled row with a trader's item, its stock and its price, and returns the row so that
 * EquipmentShopList can yield it.
 */
namespace Veltarra.Game.Ships;

/// <summary>Equipment that a trader offers, always at its base price.</summary>
public sealed class ShipEquipmentShopButton : EquipmentListButton<ShipEquipmentShopButton>
{
    public required Label _priceText;

    public ShipEquipmentShopButton Init(
        Action<ShipEquipmentShopButton> clickAction,
        ShipEquipmentData equipmentData,
        NPCGoodSaveData goodSaveData
    )
    {
        Show(clickAction, equipmentData, goodSaveData.Number);
        // Set both ways, because a reused row may have hidden its number for an unlimited good.
        numberText.SceneObject.SetActive(!goodSaveData.Unlimited);
        _priceText.Text = $"{equipmentData.price}$";
        return this;
    }
}

public sealed class PoolPredefinedShopButtons : PoolPredefinedObjects<ShipEquipmentShopButton>;
