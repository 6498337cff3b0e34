using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The heading strip below the top bar. The whole circle fits on it, with the bow in the middle.</summary>
public static class CompassStrip
{
    private const float Width = 480;
    private const float Height = 26;
    private const float MarkerSize = 22;

    /// <summary>Beyond this the home marker has shrunk away.</summary>
    private const float Reach = 4000;

    /// <summary>A tick every this many degrees; every third is longer, and every sixth runs across.</summary>
    private const int TickStep = 15;

    /// <summary>One pixel for each quarter of a degree.</summary>
    private static Texture Ticks { get; } = PixelTexture.Shade("Compass ticks", 1440, 32, TickAt, repeats: true);

    /// <param name="home">Shown on the strip from the start.</param>
    public static Compass Build(Placement pilot, CompassMarker home)
    {
        var strip = Kit.Element("Headings", new Image { Texture = Ticks }).Stretched(Space.Tiny);
        var bow = Kit.Shape(Surfaces.Solid(Palette.Accent)).Sized(2, Height).Pinned(Anchor.Center);
        var compass = new Compass
        {
            compassImage = strip,
            iconPrefab = Template.Of(
                "Compass marker",
                () => Kit.Icon(null, MarkerSize).Tinted(Palette.Good).Pinned(Anchor.Center).Floating()
            ),
            player = pilot,
            maxDistance = Reach,
            testMarker = home,
        };
        Kit.Shape(Surfaces.Panel with { Radius = Space.Small })
            .Holding(strip, bow)
            .Sized(Width, Height)
            .Pinned(Anchor.Top, y: -(Sizes.TopBar + Space.Small))
            .Named("Compass")
            .With(compass);
        return compass;
    }

    /// <summary>Ticks of the directions from −180° at the left to 180° at the right, with north, 0°, in amber.</summary>
    private static Color TickAt(Vector2 share)
    {
        var degrees = share.X * 360 - 180;
        var nearest = MathF.Round(degrees / TickStep) * TickStep;
        if (MathF.Abs(degrees - nearest) > 0.4f)
            return Color.Clear;

        var step = (int)MathF.Round(nearest / TickStep);
        var length =
            step % 6 == 0 ? 1
            : step % 3 == 0 ? 0.6f
            : 0.35f;
        if (share.Y > length)
            return Color.Clear;

        return step % 24 == 0 ? Palette.Amber : Palette.Text.WithAlpha(step % 3 == 0 ? 0.8f : 0.45f);
    }
}
