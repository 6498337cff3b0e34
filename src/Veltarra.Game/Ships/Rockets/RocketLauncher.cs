/*
 * Turns a shot into a flying rocket: it starts the cooldown, aims from the ship's muzzle along its
 * fire vector, creates the rocket there and starts it at once, with the ship's speed added to its
 * own. OnStarted has to come before Shoot, which plays the sound made there.
 */
namespace Veltarra.Game.Ships;

/// <summary>Fires one rocket at whatever the ship's guns aim at.</summary>
public sealed class RocketLauncher : AdditionalEquipmentControllerBase
{
    private SoundSource sound = null!;

    private RocketLauncherData appropriateData => (RocketLauncherData)data;

    public override void Shoot()
    {
        StartCoolDown();
        sound.Play();

        var (ship, ammunition) = (shipController, appropriateData.ammunition);
        var muzzle = ship.additionalWeaponFirePoint;
        var direction = Aim.DirectionFrom(muzzle, ship.FireVector);
        ammunition
            .rocketTemplate.Instantiate(muzzle.Position, Quaternion.Looking(direction))
            .StartRocket(ammunition, ship.engine.EvaluatedSpeedMove, direction, ship, _micromodulesValues);
        RedrawButtons();
    }

    protected override void OnStarted() => sound = appropriateData.lounchSound.InstantiateAt(Placement);
}
