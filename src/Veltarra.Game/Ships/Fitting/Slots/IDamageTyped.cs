namespace Veltarra.Game.Ships;

/// <summary>A slot that may take only weapons of one damage type.</summary>
public interface IDamageTyped : IDestroyable
{
    DamageType EquipmentDamageType { get; }
}
