namespace Veltarra.Game.Ships;

/// <summary>The small icon of a damage type.</summary>
public sealed class DamageTypeMarker : Component
{
    public required Image _icon;

    public void SetDamageTypeInfo(DamageType damageType) =>
        _icon.Sprite = ShipCommonSettings.GetEquipmentDamageTypeIcon(damageType);

    public void SetDamageTypeColor(Color color) => _icon.Color = color;

    /// <summary>Hides itself for equipment that has no damage type.</summary>
    public void ShowFor(ShipEquipmentData equipment)
    {
        var damageType = EquipmentHelper.DamageTypeOf(equipment);
        SceneObject.SetActive(damageType is not null);
        if (damageType is { } type)
            SetDamageTypeInfo(type);
    }
}
