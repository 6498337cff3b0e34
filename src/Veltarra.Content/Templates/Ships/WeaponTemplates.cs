using Veltarra.Content.Sounds;

namespace Veltarra.Content.Templates;

/// <summary>The main weapons. Shots grow with their tier, and take the colour of its icons.</summary>
public static class WeaponTemplates
{
    public const float LaserRange = 105;
    public const float BlasterRange = 130;

    private const float BoltSpeed = 240;
    private const int FirstLanceTier = 3;

    private static readonly uint[] ColorsByTier = [0xFF4A50, 0x3CF07A, 0x3F9CFF, 0xB85CFF, 0xFFB52E];

    /// <summary>All that stops a shot.</summary>
    public static LayerMask Solids => LayerMask.Of(Layers.Default, Layers.Asteroids, Layers.NPC, Layers.Player);

    /// <summary>
    /// What every shot strikes with. It is a trigger, so that a computer pilot's aim looks past shots in flight, its
    /// own above all: else a gun would wait for its last bolt to land before it fired again. Shots still sweep, and
    /// strike the first solid in their way.
    /// </summary>
    public static SphereCollider ShotCollider(float radius) => new() { Radius = radius, IsTrigger = true };

    public static IEnumerable<Template> All =>
        [
            Template.Of("LaserGun", LaserGun),
            Template.Of("BlasterGun", BlasterGun),
            .. Enumerable.Range(1, ColorsByTier.Length).SelectMany(OfTier),
        ];

    private static IEnumerable<Template> OfTier(int tier)
    {
        var color = Color.Hex(ColorsByTier[tier - 1]);

        // The first ship carries one gun of each kind, and they should not look alike.
        var shot = tier == 1 ? Effects.Fire : color;
        var size = 0.9f + 0.1f * tier;
        yield return Template.Of($"LaserBeam_{tier}", () => Beam(color, 2 * size));
        yield return Template.Of($"Bolt_{tier}", () => Bolt(shot, size));
        yield return Template.Of($"MuzzleFlash_{tier}", () => Effects.MuzzleFlash(shot));
        if (tier >= FirstLanceTier)
            yield return Template.Of(
                $"LanceBeam_{tier}",
                () => Beam(Color.Lerp(color, Color.White, 0.3f), 2.8f * size)
            );
    }

    private static LaserController LaserGun()
    {
        var gun = new SceneObject("Laser");
        var hum = gun.AddWorldSound(clip: null, loop: true);
        hum.FadeTime = 0.05f;
        return gun.Add(
            new LaserController
            {
                _fireSound = hum,
                hitMask = Solids,
                maxDist = LaserRange,
            }
        );
    }

    private static BlasterController BlasterGun()
    {
        var gun = new SceneObject("Blaster");
        return gun.Add(
            new BlasterController
            {
                _fireSound = gun.AddWorldSound(clip: null),
                _poolKineticBullet = gun.Add(new PoolKineticBullet { poolAmount = 3, IsAutoInitialize = false }),
                maxDist = BlasterRange,
            }
        );
    }

    private static Laser Beam(Color color, float width)
    {
        var beam = Effects.Beam(color, width);
        var impact = beam.SceneObject.AddEffect(Effects.BeamImpact(color));
        return beam.SceneObject.Add(
            new Laser
            {
                beamLine = beam,
                startVFX = [beam.SceneObject.AddEffect(Effects.BeamMuzzle(color), scale: 0.7f)],
                endVFXPoint = impact.Placement,
                endVFX = [impact],
            }
        );
    }

    private static KineticBullet Bolt(Color color, float size)
    {
        var bolt = Effects.Bolt(color, length: 8 * size, width: 2.2f * size).SceneObject;
        bolt.Layer = Layers.Projectiles;
        bolt.Add(ShotCollider(0.8f));
        bolt.Add(new ImpactSparks(color));
        return bolt.Add(
            new KineticBullet { speedMove = BoltSpeed, thisBody = bolt.Add(new Body { IsProjectile = true }) }
        );
    }
}
