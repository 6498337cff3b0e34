namespace Veltarra.Game.Ships;

/// <summary>Anything that fits into a ship's slot. Each class sets its own kind and slot kind.</summary>
public abstract class ShipEquipmentData : ItemData
{
    /// <summary>Shown in brackets after the name.</summary>
    [Saved]
    private string secondNameKey = "";
    public ShipEquipmentType equipmentType;
    public ShipEquipmentSlotType equipmentSlotType;
    public int equipmentTier;

    // What it adds to a ship's power on expeditions.
    public int equipmentPower;
    public int equipmentAdditionalPower;

    protected ShipEquipmentData(ShipEquipmentType type, ShipEquipmentSlotType slotType) =>
        (itemType, equipmentType, equipmentSlotType) = (ItemType.equipment, type, slotType);

    public override string ItemName => $"{ShipCommonSettings.GetEquipmentTypeName(equipmentType)}\n{OwnName}";
    public virtual string ItemNameWithoutType => OwnName;

    protected abstract IEnumerable<(string Label, string Value)> Parameters { get; }

    private string OwnName =>
        secondNameKey == "" ? base.ItemName : $"{base.ItemName} ({LocalizationManager.Localize(secondNameKey)})";

    /// <summary>Refills the list with the lines of the information panels, before any penalty for tier.</summary>
    public void GetParametersInfoList(List<(string Label, string Value)> list)
    {
        list.Clear();
        list.AddRange(Parameters);
    }

    protected static (string Label, string Value) Line(string labelKey, object value) =>
        (LocalizationManager.Localize(labelKey), $"{value}");
}
