using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The game's name above, and what it is busy with below. The start and the loading screen share it.</summary>
public static class TitleScreen
{
    private const string Name = "V E L T A R R A";
    private const float NameSize = 132;
    private const float RuleLength = 150;
    private const float ShadeHeight = 300;
    private const float StatusWidth = 820;

    public static UiRect Build(Node status) =>
        Kit.Sheet(
            "Title",
            Shade(),
            Kit.Column(Logo(), Motto()).Spaced(0).Aligning(Align.Center).Pinned(Anchor.Top, y: -120),
            Kit.Column(status).Wide(StatusWidth).Pinned(Anchor.Bottom, y: 80)
        );

    public static Label Logo(float size = NameSize)
    {
        var logo = Kit.Value(Name).Centered().Shadowed();
        logo.Size = size;
        return logo;
    }

    private static Row Motto()
    {
        var fading = Surfaces.Fading(Palette.Accent);
        return Kit.Row(
                Rule(fading with { Fill = Palette.Accent.WithAlpha(0), FillEnd = Palette.Accent }),
                Kit.Text("Start_Motto").Large().OneLine().Tinted(Palette.Accent).Shadowed(),
                Rule(fading)
            )
            .Spaced(Space.Large);
    }

    private static Box Rule(BoxStyle style) => Kit.Shape(style).Sized(RuleLength, 2 * Sizes.Line);

    /// <summary>Darkens the foot of the picture, so that the status reads against any sky.</summary>
    private static Box Shade()
    {
        var shade = Kit.Shape(new() { Fill = Palette.Night.WithAlpha(0), FillEnd = Palette.Night.WithAlpha(0.9f) })
            .Stretched();
        (shade.Rect.AnchorMax, shade.Rect.OffsetMax) = (Vector2.UnitX, new Vector2(0, ShadeHeight));
        return shade;
    }
}
