/*
 * Takes a ship's loot radius and pull from its collector item, or a default radius without one,
 * and keeps the trigger and the physics query on the same radius.
 */
namespace Veltarra.Game.Ships;

/// <summary>The sphere around a ship within which loot is noticed and pulled in.</summary>
public sealed class Collector : Component
{
    public required SphereCollider trigger;
    public required LayerMask _layerMask;

    public float MagnetPower { get; set; }
    public float Radius { get; set; }

    public void SetData(CollectorData? data, int slotTier)
    {
        if (data is null)
        {
            Radius = ShipCommonSettings.DefaultCollectorRadius;
        }
        else
        {
            // One share scales both: at 0.5, power 4 and radius 20 become 2 and 10.
            var share = EquipmentHelper.GetModifierUnsutableTier(slotTier, data);
            (MagnetPower, Radius) = (data.MagnetPower * share, data.Radius * share);
        }

        trigger.Radius = Radius;
    }

    public List<Collider> GetObjectsInCollector() => Probe.Sphere(Placement.Position, Radius, _layerMask);
}
