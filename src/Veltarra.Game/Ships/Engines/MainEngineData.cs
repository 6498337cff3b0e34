/*
 * Carries the main engine's figures, which MainEngine.SetDatas reads at fitting: boostCharge
 * reaches the BoostEngine unscaled, while speedRotation is multiplied by the ship class's
 * modifier.
 */
namespace Veltarra.Game.Ships;

public sealed class MainEngineData() : ShipEquipmentData(ShipEquipmentType.engineMain, ShipEquipmentSlotType.engineMain)
{
    public float moveSpeed = 50;

    /// <summary>Seconds of boost in a full charge.</summary>
    public float boostCharge = 5;
    public float speedRotation = 45;
    public required Template<ParticleEffect> exhaustTemplate;

    protected override IEnumerable<(string, string)> Parameters =>
        [Line("EquipParam_moveSpeed", moveSpeed), Line("EquipParam_boostCharge", boostCharge)];

    /// <summary>
    /// Leaves speedRotation and the exhaust as they were.
    /// </summary>
    public void SetInfos(float moveSpeed, float boostCharge) =>
        (this.moveSpeed, this.boostCharge) = (moveSpeed, boostCharge);
}
