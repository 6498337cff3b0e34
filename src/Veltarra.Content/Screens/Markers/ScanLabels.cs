/*
 * Builds the layer of labels for scanned asteroids, as a root in which one sheet carries both the
 * pool and the drawer that draws from it. The pool's template is made by Label, which sets two
 * chips side by side, one with a fixed number of ore icons and one with a question mark. The
 * component on that row holds references to both chips and to each icon, so layout and component
 * have to change together.
 */
using Veltarra.Content.Scenes;
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The chips over scanned asteroids, with an icon for each ore inside.</summary>
public static class ScanLabels
{
    public const int Slots = 4;

    private const float IconSize = 40;

    /// <summary>A root for an area's scene.</summary>
    public static SceneObject Build()
    {
        var sheet = Kit.Sheet("Scan labels").Floating();
        var pool = sheet.With(new PoolScannedAsteroidHud { poolPrefab = Template.Of("Scan label", Label) });
        return Roots.Interface(
            "Scanning",
            CanvasOrder.WorldMarkers,
            sheet.With(new AsteroidScannedHudDrawer { _pool = pool })
        );
    }

    private static ScannedAsteroidHud Label()
    {
        // ToArray runs Slot once for each index, so the chip's children and the component's lines
        // are the same objects; a lazy sequence would build a second set when read again.
        var slots = Enumerable.Range(0, Slots).Select(_ => Slot()).ToArray();
        var ores = Chip([.. slots]).Named("Ores");
        var unknown = Chip(Kit.Icon(Icons.Question, IconSize).Tinted(Palette.Amber)).Named("Unknown ore");
        var label = Kit.Row(ores, unknown).Named("Scan label").Pinned(Anchor.Bottom);
        return label.With(
            new ScannedAsteroidHud
            {
                lines = slots,
                _thisRTransform = label.Rect,
                _unknownResource = unknown.Whole,
                container = ores.Rect,
                durationFadeIn = 0.25f,
                durationFadeOut = 0.15f,
                minAsteroidSize = 0,
                maxAsteroidSize = 16,
                offsetMultiplier = new Vector2(0, 110),
            }
        );
    }

    private static ScannedResourceUI Slot()
    {
        var icon = Kit.Icon(size: IconSize);
        return icon.With(new ScannedResourceUI { icon = icon });
    }

    private static Row Chip(params ReadOnlySpan<Node> icons)
    {
        var chip = Kit.Row(icons).Spaced(Space.Tiny).Padded(new Edges(Space.Small + Space.Tiny, Space.Tiny));
        // The with expression copies the shared panel style, so the round corners and the missing
        // glow stay with this chip.
        chip.With(new Box { Style = Surfaces.Panel with { Radius = Surfaces.Round, GlowSize = 0 } });
        return chip;
    }
}
