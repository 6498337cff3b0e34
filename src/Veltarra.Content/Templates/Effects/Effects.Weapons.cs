/*
 * Builds the lights of gunfire, beams and shields. The rays are a LineRenderer on an object of
 * their own, while the glares and bursts are layered from the shared Flash, Steady, Sparks and
 * Ripple emitters, with a few values changed by "with". Effects made through Cued wait for their
 * owner to play them, whereas Impact goes through Playing and starts as soon as it appears. A call
 * makes a fresh object, which the caller then hangs up with AddEffect or sends off with
 * PlayOnceAt.
 */
namespace Veltarra.Content.Templates;

public static partial class Effects
{
    /// <summary>A laser's ray. Its owner sets both ends, in the world.</summary>
    public static LineRenderer Beam(Color color, float width = 2) =>
        new SceneObject("Beam").Add(
            new LineRenderer
            {
                Color = color,
                Width = width,
                Flicker = 0.2f,
                Shape = new GlowShape(Heat: 0.7f),
            }
        );

    /// <summary>The glare at the muzzle while a beam is on.</summary>
    public static ParticleEffect BeamMuzzle(Color color) =>
        Cued("Beam muzzle", Steady(color, radius: 4.5f, life: 0.1f) with { Shape = GlowShape.Flare });

    /// <summary>The glare and the spray where a beam or a drill bites.</summary>
    public static ParticleEffect BeamImpact(Color color) =>
        Cued(
            "Beam impact",
            Steady(color, radius: 0, life: 0.1f) with
            {
                Size = (6, 8.5f),
                Shape = GlowShape.Flare,
            },
            Steady(color, radius: 2.6f, alpha: 0.7f) with
            {
                LightRange = 13,
            },
            Sparks(Color.Lerp(color, Fire, 0.7f), speed: 58, life: 0.55f) with
            {
                Rate = 110,
            }
        );

    /// <summary>A blaster's shot or a pellet, with its tip at its object.</summary>
    public static LineRenderer Bolt(Color color, float length = 5, float width = 1.5f) =>
        new SceneObject("Bolt").Add(
            new LineRenderer
            {
                IsLocal = true,
                From = new(0, 0, -length),
                Color = color,
                Width = width,
            }
        );

    /// <summary>
    /// The glare and a few sparks at the muzzle, cued so that the weapon's owner decides when they
    /// play. Flash and Sparks leave IsLocal unset, so it is set on both here to keep the particles
    /// with the moving muzzle. The light would reach 5 * 2.5 = 12.5 by Flash's own rule, and is cut
    /// to 8. Sparks live between 0.16 * 0.4 = 0.064 and 0.16 seconds.
    /// </summary>
    public static ParticleEffect MuzzleFlash(Color color) =>
        Cued(
            "Muzzle flash",
            Flash(color, radius: 5, life: 0.1f) with
            {
                IsLocal = true,
                LightRange = 8,
            },
            Sparks(color, speed: 50, life: 0.16f) with
            {
                Burst = 5,
                Cone = 16,
                IsLocal = true,
            }
        );

    /// <summary>Where a shot strikes.</summary>
    public static ParticleEffect Impact(Color color) =>
        Playing(
            "Impact",
            Flash(color, radius: 7, life: 0.18f),
            Sparks(color, speed: 40, life: 0.45f) with
            {
                Burst = 14,
            }
        );

    /// <summary>A bubble around a ship.</summary>
    public static ParticleEffect Shield(Color color, float radius) =>
        Cued(
            "Shield",
            Steady(color, radius * 1.08f, alpha: 0.6f) with
            {
                Shape = new GlowShape(Ring: 0.94f, Heat: 0.4f),
            },
            Steady(color, radius, alpha: 0.2f, life: 1) with
            {
                Growth = Curve.Linear(0.4f, 1.05f),
                Shape = GlowShape.Halo,
            },
            Ripple(color, radius * 1.6f, life: 0.4f) with
            {
                IsLocal = true,
            }
        );
}
