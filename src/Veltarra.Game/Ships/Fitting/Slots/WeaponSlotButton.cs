namespace Veltarra.Game.Ships;

/// <summary>A slot that has a damage type as well as a tier.</summary>
public abstract class WeaponSlotButton : IndexedSlotButton, IDamageTyped
{
    public required DamageTypeMarker damageTypeMarker;

    public DamageType EquipmentDamageType =>
        shipInfo is null ? DamageType.common : DefinitionIn(shipInfo.Type).damageType;

    public override void Redraw()
    {
        base.Redraw();
        damageTypeMarker.SetDamageTypeInfo(EquipmentDamageType);
    }

    protected abstract WeaponSlotData DefinitionIn(ShipData type);

    protected override int TierIn(ShipData type) => DefinitionIn(type).tier;
}
