/*
 * Pairs the keys of shields, launchers, scanners and their shots with the builders that assemble
 * them. A builder makes a root object, hangs models, effects and sounds on it, and returns the
 * component that runs it. Shots share the Projectiles layer and take their colliders from
 * WeaponTemplates. The layer of a root has to be set before effects are hung on it, because
 * AddEffect copies it to the child at that moment.
 */
using Veltarra.Content.Models;
using Veltarra.Content.Sounds;

namespace Veltarra.Content.Templates;

/// <summary>The equipment that is used with a button, and all that it fires.</summary>
public static class EquipmentTemplates
{
    private const float RocketSpeed = 150;
    /// <summary>
    /// Scales the model and the distance to its trail, but neither the trail itself nor the
    /// collider.
    /// </summary>
    private const float RocketScale = 1.5f;

    private static readonly Color ScanColor = Color.Hex(0x4FF0C8);
    private static readonly Color PelletColor = Color.Hex(0xFFC46B);

    /// <summary>
    /// The rocket's blast is not listed, since Rocket makes that template itself and hands it over
    /// as the explosion.
    /// </summary>
    public static IEnumerable<Template> All =>
        [
            Template.Of("EnergyShield", Shield),
            Template.Of("ShieldBubble", ShieldBubble),
            Template.Of("RocketLauncher", () => new SceneObject("Rocket launcher").Add(new RocketLauncher())),
            Template.Of("RocketLaunchSound", () => Sound(Sfx.RocketLaunch)),
            Template.Of("Rocket", Rocket),
            Template.Of("Shotgun", () => new SceneObject("Shotgun").Add(new Shotgun())),
            Template.Of("ShotgunSound", () => Sound(Sfx.Shotgun)),
            Template.Of("Pellet", Pellet),
            Template.Of("DrillerBay", () => new SceneObject("Driller bay").Add(new DrillerController())),
            Template.Of("MineralScanner", Scanner),
        ];

    private static SoundSource Sound(SoundClip clip) => new SceneObject("Sound").AddWorldSound(clip);

    private static EnergyShield Shield()
    {
        var emitter = new SceneObject("Energy shield");
        var shield = emitter.Add(new EnergyShield());
        var rising = emitter.AddWorldSound(Sfx.ShieldUp);
        shield.OnRaised.Bind(rising.Play);

        // A shield that is spent falls at once, and then only its fall is heard.
        shield.OnLowered.Bind(rising.Stop);
        // The fall has a source of its own, so stopping the rising sound cannot cut it off.
        shield.OnLowered.Bind(emitter.AddWorldSound(Sfx.ShieldDown).Play);
        return shield;
    }

    /// <summary>
    /// The radius has to stay 1, because EnclosesHull sets the scale once it starts. A hull of 6 by
    /// 8 has a diagonal of 10, which gives 10 / 2 * 1.25 = 6.25. Without a ship and its box
    /// collider above it, the bubble keeps its scale.
    /// </summary>
    private static ParticleEffect ShieldBubble()
    {
        var bubble = Effects.Shield(Effects.Plasma, radius: 1);
        bubble.SceneObject.Add(new EnclosesHull());
        return bubble;
    }

    private static Rocket Rocket()
    {
        var rocket = new SceneObject("Rocket") { Layer = Layers.Projectiles };
        rocket.AddEffect(
            new SceneObject("Model").Add(new MeshRenderer { Mesh = PropModels.Rocket.Mesh }),
            scale: RocketScale
        );
        // The flame starts 1.5 * 1.5 = 2.25 behind the origin, in step with the scaled model.
        rocket.AddEffect(Effects.RocketTrail(), new Vector3(0, 0, -1.5f * RocketScale));
        rocket.Add(WeaponTemplates.ShotCollider(1.5f));
        return rocket.Add(
            new Rocket
            {
                explosion = Template.Of("Rocket blast", Blast),
                thisBody = rocket.Add(new Body { IsProjectile = true }),
                layerMask = WeaponTemplates.Solids,
                speedMove = RocketSpeed,
            }
        );
    }

    /// <summary>For a radius of 10: the ring shows how far the damage reaches.</summary>
    private static ParticleEffect Blast()
    {
        var ring = Effects.Shockwave(Effects.Fire, radius: 10);
        var blast = ring.SceneObject;
        blast.AddEffect(Effects.Explosion(), scale: 0.4f);
        // The delay keeps the object until the longest burst is over.
        blast.Add(
            new RocketExplosion { sound = blast.AddWorldSound(Sfx.Explosion), destroyDelay = Effects.LongestBurst }
        );
        return ring;
    }

    private static BulletForShotgun Pellet()
    {
        // Bolt makes the root here, with its tip at the origin and its tail 6 behind.
        var pellet = Effects.Bolt(PelletColor, length: 6, width: 1.4f).SceneObject;
        pellet.Layer = Layers.Projectiles;
        pellet.Add(WeaponTemplates.ShotCollider(0.7f));
        pellet.Add(new ImpactSparks(PelletColor));
        return pellet.Add(new BulletForShotgun { thisBody = pellet.Add(new Body { IsProjectile = true }) });
    }

    private static MineralScannerController Scanner()
    {
        var scanner = new SceneObject("Mineral scanner");
        // The sound source starts without a clip, and the wave is built for a reach of 1, so its
        // object's scale decides how far it is seen to run.
        return scanner.Add(
            new MineralScannerController
            {
                _scanSound = scanner.AddWorldSound(clip: null),
                _vfx = scanner.AddEffect(Effects.ScanWave(ScanColor)),
                visualMultiplier = 1,
            }
        );
    }
}
