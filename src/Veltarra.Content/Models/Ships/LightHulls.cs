/*
 * Builds five small ships as single shapes in the same way: a lofted fuselage and canopy on the
 * centreline, then the wings and fittings of one side, mirrored as a group, then the running
 * lights. Plate outlines are pairs of x and z, and `At` lifts them to their height. Neighbouring
 * plates overlap and differ in thickness, which closes the joints and keeps their faces apart. The
 * engine bells are added elsewhere, so moving a nacelle here moves only its housing.
 */
using static Veltarra.Content.Models.Fittings;
using static Veltarra.Content.Models.ShipParts;
using static Veltarra.Content.Models.Solids;

namespace Veltarra.Content.Models;

/// <summary>The small, winged ships. Engine bells and guns are added by <see cref="ShipModel"/>.</summary>
internal static class LightHulls
{
    /// <summary>
    /// The wing is two plates: the outer one starts at x 2.5, inside the inner one that ends at
    /// 2.6, and is thinner, so no gap shows at the joint. The canted fin is rooted at y 0.55, below
    /// the nacelle's top at about 0.77, and so grows out of it. The running lights share x 4.85
    /// with the tip box and sit just behind its rear end at z -3.5.
    /// </summary>
    public static Shape Sparrow(Scheme s) =>
        [
            Loft(
                Outline.Sleek,
                s.Hull,
                (-3.7f, 0.9f, 0.6f, 0, s.Armour),
                (-2.8f, 1.4f, 0.9f, 0.05f),
                (0.4f, 1.5f, 0.95f, 0.05f),
                (2.9f, 1.05f, 0.62f, -0.1f, s.Trim),
                (3.7f, 0.85f, 0.48f, -0.18f),
                (4.8f, 0.5f, 0.26f, -0.28f, Paint.Dark),
                (5.1f, 0.3f, 0.12f, -0.3f)
            ),
            Canopy(s, 0.66f, 2.9f).At(0, 0.68f, 0.2f),
            Box(1.1f, 0.5f, 2.6f, s.Trim).WithTop(Paint.Machinery).At(0, 0.95f, -1.4f),
            Mast(1.5f, s.Glow).At(0.35f, 1.1f, -2.3f),
            Shape
                .Join(
                    Plate(0.42f, s.Hull, s.Armour, (0.8f, 1.8f), (2.6f, 0.3f), (2.6f, -2.7f), (0.8f, -2.4f))
                        .At(0, -0.1f, 0),
                    Plate(0.3f, s.Hull, s.Trim, (2.5f, 0.1f), (4.9f, -1.9f), (5, -3.3f), (2.5f, -2.7f)).At(0, -0.1f, 0),
                    Nacelle(s, 0.72f, 5).At(2.4f, 0.05f, -3.9f),
                    Fin(s, 1.5f, 2, 20).At(2.45f, 0.55f, -3.5f),
                    Box(0.3f, 0.3f, 2.2f, s.Armour).At(4.85f, -0.1f, -2.4f),
                    Bar(0.1f, 0.1f, 1.8f, s.Glow).At(1.13f, 0.6f, -1.2f)
                )
                .Mirrored(),
            RunningLights(4.85f, 0, -3.6f),
        ];

    /// <summary>
    /// A single nacelle on the centreline is the rear of the fuselage, so it stays outside the
    /// mirrored group, and the loft adds only the nose from z 0 on. The side pods at x 2.1 hang on
    /// a dark plate that ends at that same x. Each small wing starts at 2.3, inside the pod, and
    /// the running lights take their place from its rear tip: 3.3, -0.2, -3.3.
    /// </summary>
    public static Shape Dart(Scheme s) =>
        [
            Nacelle(s, 1, 4.2f).At(0, 0, -3.3f),
            Loft(
                Outline.Sleek,
                s.Trim,
                (0, 0.8f, 0.7f, 0.1f),
                (1.6f, 0.7f, 0.55f, 0.05f, s.Hull),
                (2.2f, 0.58f, 0.45f, 0),
                (4.2f, 0.1f, 0.1f, -0.2f)
            ),
            Canopy(s, 0.48f, 2.4f).At(0, 0.8f, -0.7f),
            Fin(s, 1.3f, 1.9f, 0).At(0, 0.8f, -3),
            Shape
                .Join(
                    Plate(0.2f, Paint.Frame, Paint.Dark, (0.6f, -0.4f), (2.1f, -1.2f), (2.1f, -2), (0.6f, -2))
                        .At(0, -0.15f, 0),
                    Loft(
                            Outline.Sleek,
                            s.Hull,
                            (-2.7f, 0.3f, 0.3f, 0),
                            (-1.6f, 0.45f, 0.4f, 0, s.Trim),
                            (-0.6f, 0.42f, 0.36f, 0),
                            (2.8f, 0.1f, 0.1f, 0)
                        )
                        .At(2.1f, -0.2f, 0),
                    Plate(0.14f, s.Trim, s.Hull, (2.3f, -1), (3.3f, -2.7f), (3.3f, -3.3f), (2.3f, -2.4f))
                        .At(0, -0.2f, 0),
                    Plate(0.12f, s.Hull, s.Trim, (0.3f, 3), (1.3f, 1.9f), (1.3f, 1.5f), (0.3f, 1.7f)),
                    Bar(0.08f, 0.08f, 1.7f, s.Glow).At(2.1f, 0.1f, 0.5f)
                )
                .Mirrored(),
            RunningLights(3.3f, -0.2f, -3.3f, 0.15f),
        ];

    /// <summary>
    /// The hull narrows to a half width of 0.65 at z -0.4, between 1.3 behind and 0.95 in front,
    /// which gives the waist; the sections behind it alternate dark and trim paint as stripes. The
    /// trim wing sweeps forward, from z -1.6 at its root to 2 at its tip. The pods sit at x 4.85,
    /// midway between the tip corners at 4.6 and 5.1, so they follow if the tip is moved only when
    /// changed too.
    /// </summary>
    public static Shape Wasp(Scheme s) =>
        [
            Loft(
                Outline.Sleek,
                s.Hull,
                (-4, 1.1f, 0.5f, 0, Paint.Dark),
                (-3.3f, 1.45f, 0.8f, 0, s.Trim),
                (-2.6f, 1.5f, 0.85f, 0, Paint.Dark),
                (-2.1f, 1.45f, 0.85f, 0, s.Trim),
                (-1.4f, 1.3f, 0.8f, 0, Paint.Vents),
                (-0.4f, 0.65f, 0.5f, 0),
                (1.2f, 0.95f, 0.65f, 0),
                (3.4f, 0.5f, 0.35f, -0.1f, s.Trim),
                (5.2f, 0.05f, 0.05f, -0.2f)
            ),
            Canopy(s, 0.52f, 2.8f).At(0, 0.42f, 0.4f),
            Shape
                .Join(
                    Plate(0.4f, s.Hull, s.Armour, (0.9f, -0.9f), (3.1f, -1.3f), (3.3f, -3.6f), (0.9f, -3.3f)),
                    Plate(0.3f, s.Trim, s.Hull, (2.5f, -1.6f), (4.6f, 2), (5.1f, 0.9f), (3.5f, -3.7f)),
                    Loft(
                            Outline.Sleek,
                            Paint.Dark,
                            (-0.6f, 0.1f, 0.1f, 0),
                            (0.6f, 0.26f, 0.24f, 0, s.Glow),
                            (1, 0.26f, 0.24f, 0),
                            (3.4f, 0.05f, 0.05f, 0)
                        )
                        .At(4.85f, 0, 0),
                    Fin(s, 1.9f, 1.8f, 38).At(0.9f, 0.4f, -3.9f),
                    Plate(0.14f, s.Armour, s.Trim, (0.4f, 3), (1.6f, 2.9f), (1.6f, 2.5f), (0.6f, 1.7f))
                )
                .Mirrored(),
            RunningLights(3.45f, 0.05f, -3.7f),
        ];

    /// <summary>
    /// Three plates make up the wing. The outer one begins at x 2, well inside the inner one that
    /// ends at 2.8. The trim stripe from 4.2 to 4.9 is thicker than the outer plate, 0.46 against
    /// 0.36, since otherwise it would be buried in it; its outline follows the swept edges slightly
    /// inside them. The missile lies along the wing's tip, at x 6.15 against 6.1 and at the same
    /// height.
    /// </summary>
    public static Shape Kestrel(Scheme s) =>
        [
            Loft(
                    Outline.Sleek,
                    s.Hull,
                    (-5.4f, 0.3f, 0.2f, 0.2f),
                    (-3.6f, 1.1f, 0.95f, 0.15f),
                    (0.5f, 1.35f, 1, 0.1f),
                    (3.6f, 0.9f, 0.65f, 0),
                    (5.6f, 0.48f, 0.36f, -0.15f, Paint.Dark),
                    (7, 0.05f, 0.05f, -0.3f)
                )
                .WithTop(s.Trim),
            Canopy(s, 0.62f, 3.4f).At(0, 0.68f, 1),
            Box(0.7f, 0.35f, 2.6f, Paint.Frame).WithTop(Paint.Vents).At(0, 1.12f, -1.6f),
            Shape
                .Join(
                    Plate(0.5f, s.Hull, s.Armour, (0.5f, 4.2f), (2.8f, 0.2f), (2.8f, -4), (0.5f, -4)).At(0, -0.15f, 0),
                    Plate(0.36f, s.Hull, s.Trim, (2, 1), (6.1f, -3), (6.1f, -4.5f), (2, -3.9f)).At(0, -0.15f, 0),
                    Plate(0.46f, s.Trim, s.Trim, (4.2f, -1.3f), (4.9f, -2), (4.9f, -4.2f), (4.2f, -4.1f))
                        .At(0, -0.13f, 0),
                    Nacelle(s, 0.85f, 5.6f).At(1.6f, 0.2f, -5),
                    Fin(s, 2.3f, 2.6f, 18).At(1.75f, 0.8f, -4.8f),
                    Missile(s, 3.2f).At(6.15f, -0.15f, -4.6f),
                    Plate(0.16f, s.Trim, s.Hull, (0.5f, 4.9f), (2.1f, 3.4f), (2.1f, 2.9f), (0.7f, 3.2f)).At(0, 0.1f, 0)
                )
                .Mirrored(),
            RunningLights(6.15f, -0.1f, -4.8f),
        ];

    /// <summary>
    /// The thick inner wing starts at x 1, deep inside the hull, and the outer wing overlaps it
    /// from 4.6 to 5.4. The outer one begins at z 2.6, where the inner front edge has come down to
    /// about 2.7, so the leading edge runs on almost unbroken. The long housing in front shares x
    /// 2.3 with the larger nacelle. The glowing line is a strut because it runs at a slant, beside
    /// the front edge and at y 0.5, on the surface of a wing 1 thick.
    /// </summary>
    public static Shape Manta(Scheme s) =>
        [
            Loft(
                Outline.Sleek,
                s.Hull,
                (-8.4f, 0.08f, 0.08f, 0.3f, s.Trim),
                (-5, 0.7f, 0.5f, 0.25f),
                (-2.6f, 2.3f, 1.25f, 0.1f),
                (1.5f, 2.7f, 1.35f, 0.1f),
                (3.4f, 2.2f, 1.05f, 0, s.Trim),
                (4.2f, 1.9f, 0.85f, -0.05f),
                (5.6f, 1.1f, 0.35f, -0.2f)
            ),
            Canopy(s, 0.85f, 3.4f).At(0, 1, 1),
            Box(1.5f, 0.5f, 3.2f, s.Armour).WithTop(Paint.Machinery).At(0, 1.35f, -1),
            Fin(s, 1.5f, 2.4f, 0).At(0, 0.45f, -7),
            Shape
                .Join(
                    Plate(1, s.Hull, s.Armour, (1, 5), (5.4f, 2.2f), (5.4f, -3), (1, -4.4f)),
                    Plate(0.55f, s.Trim, s.Hull, (4.6f, 2.6f), (8.2f, -1.4f), (8.4f, -4.6f), (4.6f, -2.6f)),
                    Loft(
                            Outline.Sleek,
                            s.Armour,
                            (2, 0.7f, 0.55f, 0),
                            (5.4f, 0.62f, 0.45f, 0, s.Trim),
                            (7.4f, 0.15f, 0.15f, 0)
                        )
                        .At(2.3f, -0.1f, 0),
                    Nacelle(s, 0.9f, 5).At(2.3f, 0.5f, -4.6f),
                    Nacelle(s, 0.65f, 4).At(4.1f, 0.35f, -3.9f),
                    Fin(s, 1.3f, 2.8f, 25).At(8.1f, 0, -4.5f),
                    Strut(new(2.9f, 0.5f, 2.9f), new(4.7f, 0.5f, 1.7f), 0.14f, s.Glow)
                )
                .Mirrored(),
            RunningLights(8.4f, 0, -4.7f, 0.25f),
        ];
}
