/*
 * Mounts a weapon on the drone and, in each frame while the save data has it enabled, asks the
 * detector on the same object for a target and fires at the point it gives. Init must run once the
 * drone stands in its place, because the side it watches is worked out there and then kept. Until
 * then there is no weapon and OnFrame does nothing.
 */
namespace Veltarra.Game.Ships;

/// <summary>A turret beside a ship that fires by itself, on the ship's energy, at whatever its weapon is made for.</summary>
public sealed class DroneController : Component
{
    /// <summary>What a weapon of common damage looks for. The other kinds choose for themselves.</summary>
    public required LayerMask _hitMask;

    public float _maxDist = 150;

    private MainWeaponControllerBase? _weaponController;
    private ShipController _shipController = null!;
    private DroneSaveData _saveData = new();
    private Side _side;

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    private IDroneFieldOfView Detector => field ??= Require<IDroneFieldOfView>();

    public DroneController Init(ShipController ship, DroneData data)
    {
        _shipController = ship;
        SetDatas(data);
        return this;
    }

    public void SetSaveData(DroneSaveData saveData) => _saveData = saveData;

    protected override void OnFrame()
    {
        if (_weaponController is null || !_saveData.isEnabled)
            return;

        if (Detector.DetectTarget(_maxDist, _hitMask, out var aimPoint, _side))
            _weaponController.Fire(_shipController.Generator, aimPoint);
    }

    private void SetDatas(DroneData data)
    {
        var (ship, weapon) = (_shipController, data.weaponData);
        _weaponController = weapon
            .controller.Instantiate(SceneObject)
            .Init(ship, ship, weapon, ship.SaveData.micromodulesValues);
        _side = FindSide();
        _hitMask = weapon.DamageType switch
        {
            DamageType.combat => LayerMask.Of(Layers.NPC, Layers.Player),
            DamageType.mining => Layers.Asteroids,
            _ => _hitMask,
        };
    }

    /// <summary>
    /// Measured in the ship's own axes, so its heading does not matter: X of 3 is right, -3 is
    /// left. An X of 0 is logged and counts as left.
    /// </summary>
    private Side FindSide()
    {
        var across = _shipController.Placement.ToLocalPoint(Placement.Position).X;
        if (across == 0)
            Log.Error("The drone is inside the ship!");

        return across > 0 ? Side.right : Side.left;
    }
}
