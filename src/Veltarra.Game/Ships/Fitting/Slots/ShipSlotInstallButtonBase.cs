namespace Veltarra.Game.Ships;

/// <summary>Draws one slot of a ship, and is the only thing that rewrites that slot's record.</summary>
public abstract class ShipSlotInstallButtonBase : TintedButton<ShipSlotInstallButtonBase>
{
    public required ChangeableMaterialImage icon;
    public required Label _slotTier;

    protected ShipSaveData? shipInfo;

    private int _tier;

    /// <summary>Null until the button is bound to a ship.</summary>
    public abstract EquipmentSaveData? Slot { get; }

    public abstract ShipEquipmentSlotType SlotType { get; }
    public int Tier => _tier;
    public SlotInfo Info => new(SlotType, Tier, (this as IDamageTyped)?.EquipmentDamageType);
    public ShipEquipmentData? Fitted => Slot?.GetItemData<ShipEquipmentData>();

    /// <summary>Refuses in silence what does not fit. Damage types are the caller's concern.</summary>
    public void InstallEquipment(ShipEquipmentData? data)
    {
        if (data is not null && data.equipmentSlotType == SlotType && Accepts(data))
            Replace(data.key);
    }

    public void UninstallEquipment() => Replace("");

    public virtual void Redraw()
    {
        _slotTier.Text = EquipmentHelper.TierNumeral(_tier);
        icon.SceneObject.SetActive(Fitted is not null);
        icon.Image.Sprite = Fitted?.icon;
    }

    protected void Bind(ShipSaveData ship, int tier, Action<ShipSlotInstallButtonBase> clickAction)
    {
        (shipInfo, _tier, OnClickAction) = (ship, tier, clickAction);
        Redraw();
    }

    protected virtual bool Accepts(ShipEquipmentData data) => EquipmentHelper.IsTheCorrectTier(Info, data);

    /// <summary>Gives the slot a new record, since two ships may share the old one. An empty key empties it.</summary>
    protected abstract void Write(ShipSaveData ship, string itemKey);

    private void Replace(string itemKey)
    {
        if (shipInfo is null)
            return;

        Write(shipInfo, itemKey);
        Redraw();
    }
}
