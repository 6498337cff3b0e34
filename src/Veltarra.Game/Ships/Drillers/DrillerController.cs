namespace Veltarra.Game.Ships;

/// <summary>Lets a drilling drone loose, which from then on works by itself.</summary>
public sealed class DrillerController : AdditionalEquipmentControllerBase
{
    private DrillerData _data => (DrillerData)data;

    public override void Shoot()
    {
        StartCoolDown();
        _data
            .drillerTemplate.Instantiate(shipController.Placement.Position, Quaternion.Identity)
            .SetInfo(_data.damage, _data.lifeTime, _data.radius, _data.layerMask, shipController, _micromodulesValues);
        RedrawButtons();
    }
}
