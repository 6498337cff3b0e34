/*
 * Builds the parts that hulls and props share, painted from the Scheme passed in. Most profiles
 * are written for a length of 1 and then scaled, so their figures are proportions. A paint given
 * at one section covers the stretch up to the next, and a stretch without one takes the part's
 * main paint.
 */
using static Veltarra.Content.Models.Solids;

namespace Veltarra.Content.Models;

/// <summary>What the yards have in common. Each part reaches forward from its origin.</summary>
internal static class ShipParts
{
    /// <summary>
    /// Heights scale with the half width, not the length, so a longer canopy grows no taller. The
    /// dark stretch from 0.46 to 0.51 splits the glass like a frame.
    /// </summary>
    public static Shape Canopy(Scheme s, float halfWidth, float length) =>
        Loft(
                Outline.Sleek,
                s.Glass,
                (0, 0.7f, 0.6f, 0, s.Armour),
                (0.2f, 1, 1, 0.05f),
                (0.46f, 1, 1, 0.05f, Paint.Dark),
                (0.51f, 0.98f, 0.97f, 0.04f),
                (0.78f, 0.75f, 0.65f, -0.1f),
                (1, 0.3f, 0.15f, -0.35f)
            )
            .Scaled(halfWidth, halfWidth * 0.95f, length);

    /// <summary>
    /// Two glass bands, at 0.15 to 0.3 and 0.62 to 0.92, leave hull between them. At length 8 the
    /// front one runs from 4.96 to 7.36.
    /// </summary>
    public static Shape Bridge(Scheme s, float halfWidth, float length) =>
        Loft(
                Outline.Armoured,
                s.Hull,
                (0, 0.8f, 0.4f, 0.1f),
                (0.15f, 1, 0.5f, 0.2f, s.Glass),
                (0.3f, 1, 0.5f, 0.2f),
                (0.62f, 1, 0.5f, 0.2f, s.Glass),
                (0.92f, 0.8f, 0.25f, 0),
                (1, 0.75f, 0.15f, -0.05f)
            )
            .Scaled(halfWidth, halfWidth, length);

    /// <summary>
    /// The profile turns back from 1 to 0.93, which sinks the glowing ring inside the lip, then
    /// ends in a point at 1.04. The widest part is 1.15 times the radius: 3.45 for a radius of 3.
    /// </summary>
    public static Shape Nacelle(Scheme s, float radius, float length) =>
        Lathe(
                8,
                s.Hull,
                (0, 0.95f, Paint.Dark),
                (0.1f, 1.12f, s.Armour),
                (0.25f, 1.15f),
                (0.55f, 1.15f, s.Trim),
                (0.85f, 1.05f, s.Armour),
                (1, 0.8f, Paint.Dark),
                (0.93f, 0.6f, s.Glow),
                (0.93f, 0.4f, Paint.Frame),
                (1.04f, 0)
            )
            .Scaled(radius, radius, length);

    /// <summary>Swept back, and leaning to starboard by the given degrees.</summary>
    public static Shape Fin(Scheme s, float height, float length, float lean) =>
        Plate(0.2f, s.Trim, s.Hull, (0, length), (height, length * 0.15f), (height, -length * 0.22f), (0, 0))
            .Turned(roll: 90 - lean);

    /// <summary>
    /// Scaled evenly, so thickness follows length: a length of 3 gives a radius of 0.21.
    /// </summary>
    public static Shape Missile(Scheme s, float length) =>
        Lathe(6, s.Hull.Plain, (0, 0.05f, Paint.Dark), (0.12f, 0.07f), (0.75f, 0.07f, s.Trim), (1, 0)).Scaled(length);

    /// <summary>Unlike the other parts, a gun ends at its origin: that is where the shot leaves.</summary>
    public static Shape Gun(float length) =>
        Lathe(
                6,
                Paint.Frame,
                (-1, 0.08f),
                (-0.9f, 0.11f),
                (-0.5f, 0.11f, Paint.Dark),
                (-0.45f, 0.05f, Paint.Dark),
                (-0.12f, 0.05f),
                (-0.12f, 0.075f),
                (0, 0.075f)
            )
            .Scaled(length);
}
