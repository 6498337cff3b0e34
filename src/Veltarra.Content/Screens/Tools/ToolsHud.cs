/*
 * Builds the favourite tool's button and the row of running buffs, and attaches to each the
 * component that keeps it up to date. Buffs hands its panel a template made by Indicator, so that
 * indicators can be added to the row while the game runs.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>What shows of the tools while no window is open: the favourite's button and the running buffs.</summary>
public static class ToolsHud
{
    private const float BuffSize = 72;

    /// <summary>How far a ring's picture must reach beyond a disc to lie on its rim.</summary>
    private const float RingReach = -9;

    /// <summary>
    /// The inset of the tool's picture grows with the button: a size of 100 leaves 20 on each side.
    /// </summary>
    public static FavoriteTool Favourite(float size)
    {
        var button = Kit.RoundButton(Icons.Tools, size).Named("Favourite tool");
        var vacant = button.Picture;
        var count = Kit.Badge(Palette.Amber).Pinned(Anchor.TopRight, Space.Tiny, Space.Tiny);
        var favourite = new FavoriteTool
        {
            button = button,
            toolImage = Kit.Icon().Stretched(size / 5),
            quantity = count,
            textBackground = count.Whole,
        };
        // The button's default picture stands in for a missing tool. The condition asks for the
        // tool picture's own active flag, so the two are never meant to show together.
        button.With(new ShownWhile(vacant.SceneObject, () => !favourite.toolImage.SceneObject.IsActiveSelf));
        return button.Holding(favourite.toolImage, count).WithKey(Key.F).With(favourite);
    }

    public static BuffsPanel Buffs()
    {
        // The row is both the owner of the panel and the container for its indicators.
        var row = Kit.Row().Named("Buffs");
        return row.With(
            new BuffsPanel { indicatorPrefab = Template.Of("Buff", Indicator), container = row.SceneObject }
        );
    }

    private static BuffIndicator Indicator()
    {
        // The ring is stretched by a negative inset, so it extends 9 past the disc on each side,
        // while the icon is inset within it.
        var indicator = new BuffIndicator
        {
            icon = Kit.Icon().Stretched(Space.Medium),
            bar = Kit.Ring(Palette.Amber, BuffSize).Stretched(RingReach),
        };
        return Kit.Shape(Surfaces.Panel with { Radius = Surfaces.Round, GlowSize = 0 })
            .Sized(BuffSize)
            .Named("Buff")
            .Holding(indicator.icon, indicator.bar)
            .With(indicator);
    }
}
