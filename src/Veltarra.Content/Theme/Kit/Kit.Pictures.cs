namespace Veltarra.Content.Theme;

public static partial class Kit
{
    private const float BarRim = 3;

    /// <summary>Without a sprite, rules give it one.</summary>
    public static Image Icon(Sprite? sprite = null, float size = Sizes.Icon) =>
        Element(sprite?.Name ?? "Icon", new Image { Sprite = sprite ?? Icons.Blank, KeepAspect = true })
            .Sized(size)
            .Aligned(Align.Center);

    /// <summary>An icon in a frame. The icon is handed out.</summary>
    public static Image IconCell(Sprite? sprite = null, float size = Sizes.Cell)
    {
        var icon = IconFilling(sprite, size);
        return Piece.KnownBy(Shape(Surfaces.Cell).Sized(size).Aligned(Align.Center).Holding(icon), icon);
    }

    /// <summary>A gauge. Its <c>fillImage</c> stands for the whole piece too.</summary>
    public static CustomUiBar Bar(Color color, float height = Sizes.Bar)
    {
        var fill = BarFill(color).Stretched(BarRim);
        var track = BarTrack(height).Holding(fill);
        return track.With(new CustomUiBar { fillImage = Piece.KnownBy(track, fill) });
    }

    /// <summary>A bar for rules that set a slider. It only shows: the pointer goes through it.</summary>
    public static Slider Gauge(Color color, float height = Sizes.Bar)
    {
        var fill = BarFill(color).Stretched();
        var track = BarTrack(height).Holding(UiRect.Create("Travel").Stretched(BarRim).Holding(fill));
        return track.With(new Slider { CatchesPointer = false, FillRect = fill.Rect });
    }

    /// <summary>An icon that rules can drain of its colour.</summary>
    public static ChangeableMaterialImage Greyable(float size)
    {
        var icon = Icon(size: size);
        return icon.With(new ChangeableMaterialImage { Image = icon, _material = ImageLook.Grey });
    }

    /// <summary>A ring that fills clockwise: a cooldown or a progress.</summary>
    public static Image Ring(Color color, float size) =>
        Element(
                "Ring",
                new Image
                {
                    Sprite = Icons.Ring,
                    Color = color,
                    Fill = ImageFill.Clockwise,
                }
            )
            .Sized(size);

    /// <summary>Turns for as long as it is shown, also while the game is paused.</summary>
    public static UIWorkingVisualizerCirkled Spinner(float size = Sizes.SmallControl)
    {
        var rotator = Icon(Icons.Spinner, size)
            .Tinted(Palette.Accent)
            .With(new JustRotateUnscaledTime { speedRotation = -360 });
        return rotator.With(new UIWorkingVisualizerCirkled { rotator = rotator });
    }

    /// <summary>A hidden glow over its parent, which pulses once it is switched on.</summary>
    public static JustPulsation Pulse(Color color, float radius = Sizes.Corner)
    {
        var halo = Shape(Surfaces.Halo(color, radius)).Named("Pulse").Stretched().Hidden();
        var colors = Gradient.Between(Color.White.WithAlpha(0.15f), Color.White);
        return halo.With(
            new JustPulsation
            {
                targetImage = halo,
                colors = colors,
                timeChangeColor = 0.6f,
            }
        );
    }

    private static Image BarFill(Color color)
    {
        var sheen = Surfaces.Solid(Color.White, radius: 2) with { FillEnd = Color.White * 0.72f };
        return Element("Fill", new Image { Shape = sheen, Color = color });
    }

    private static Box BarTrack(float height) =>
        Shape(Surfaces.Well with { Radius = BarRim, Border = Palette.Line }).Named("Bar").Tall(height);

    private static Image IconFilling(Sprite? sprite, float cellSize) =>
        Icon(sprite).Stretched(MathF.Round(cellSize / 8));
}
