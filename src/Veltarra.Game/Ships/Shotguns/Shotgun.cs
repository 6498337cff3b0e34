/*
 * Turns one shot into a loop over pooled pellets. OnStarted has to run first, since it gathers the
 * ship's colliders, fills the pool and creates the sound that Shoot uses. Shoot starts the
 * cooldown, then gives each pellet an equal share of the damage and its own yaw.
 */
namespace Veltarra.Game.Ships;

/// <summary>Fires a fan of pellets straight ahead, whatever the guns aim at.</summary>
public sealed class Shotgun : AdditionalEquipmentControllerBase
{
    private SoundSource sound = null!;
    private List<Collider> rootColliders = [];
    private Pool pool = null!;

    private ShotgunData appropriateData => (ShotgunData)data;

    public override void Shoot()
    {
        StartCoolDown();
        sound.Play();

        var (ship, gun) = (shipController, appropriateData);
        // Floored at zero, so a negative micromodule value can't turn the damage negative.
        var damage = MathF.Max(0, gun.damage.Damage + _micromodulesValues.ShotgunDamageAdditionalValue);
        var speed = gun.bulletSpeed + ship.engine.EvaluatedSpeedMove;
        for (var i = 0; i < gun.bulletsNumber; i++)
        {
            // With 45 degrees and 25 pellets, yaw starts at -22.5 and grows by 1.8 per pellet.
            var yaw = -gun.angle / 2 + gun.angle / gun.bulletsNumber * i;
            var pellet = (BulletForShotgun)pool.Get();
            pellet.SetIgnoreColliders(rootColliders);
            // Range grows with speed to keep the flight time: distance 5, bulletSpeed 5 and ship
            // speed 5 give speed 10 and range 10, still one second.
            pellet.Init(
                ship,
                damage / gun.bulletsNumber,
                speed,
                gun.distance * speed / gun.bulletSpeed,
                ship.additionalWeaponFirePoint.Position,
                Quaternion.Euler(0, yaw, 0).Rotate(ship.firePoints[0].Forward),
                gun.damage.DamageType,
                gun.damage.ArmorPiercing
            );
        }

        RedrawButtons();
    }

    protected override void OnStarted()
    {
        rootColliders = shipController.SceneObject.GetAllInChildren<Collider>();
        pool = SceneObject.Add(new Pool()).InitPool(appropriateData.bullet, SceneObject);
        pool.Prewarm(appropriateData.bulletsNumber, false);
        sound = appropriateData.soundTemplate.InstantiateAt(Placement);
    }
}
