namespace Veltarra.Content.Theme;

public static partial class Kit
{
    private const float BracketLength = 28;
    private const float BracketWidth = 3;

    /// <summary>A question or a short message, as tall as its content.</summary>
    /// <inheritdoc cref="Window"/>
    public static WindowFrame Dialog(string? titleKey, Action? onClose, params ReadOnlySpan<Node> body) =>
        Window(titleKey, onClose, body).Resized(Sizes.Dialog);

    /// <summary>A window of lists and panes, which fills most of the screen.</summary>
    /// <inheritdoc cref="Window"/>
    public static WindowFrame LargeWindow(string? titleKey, Action? onClose, params ReadOnlySpan<Node> body) =>
        Window(titleKey, onClose, body).Resized(Sizes.WideWindow, Sizes.TallWindow);

    /// <summary>A window in the middle of the screen that blocks everything behind it.</summary>
    /// <param name="titleKey">Null if rules write the title.</param>
    /// <param name="onClose">Called by the close button and by Esc. Null for a window that must be answered.</param>
    public static WindowFrame Window(string? titleKey, Action? onClose, params ReadOnlySpan<Node> body)
    {
        var title = (titleKey is null ? Paragraph() : Text(titleKey)).Title().OneLine().Grow();
        var close = onClose is null ? null : CloseButton(onClose);
        var header = Header(title, close);
        var content = Column(body).Padded(Space.Large).Grow().Named("Body");
        var frame = Column(header, content, Bracket(Anchor.TopLeft), Bracket(Anchor.BottomRight))
            .Spaced(0)
            .Backed(Surfaces.Window)
            .Wide(Sizes.Window)
            .Named("Frame");

        var screen = Column(frame)
            .Justified(Align.Center)
            .Aligning(Align.Center)
            .Stretched()
            .Named(titleKey ?? "Window");
        screen.Padded(new Edges(Space.Medium, Sizes.TopBar, Space.Medium, Space.Large));
        var backdrop = screen.With(new Image { Color = Palette.Night.WithAlpha(0.62f), CatchesPointer = true });
        screen.With(new Entrance(screen.With(new Group()), screen));
        screen.With(new WindowPresence { Frame = frame.Rect, Backdrop = backdrop });
        return screen.With(
            new WindowFrame
            {
                Backdrop = backdrop,
                Frame = frame.Rect,
                Header = header,
                Title = title,
                Body = content,
                CloseButton = close,
            }
        );
    }

    /// <summary>A cross that Esc presses while nothing covers it.</summary>
    public static Button CloseButton(Action onClose)
    {
        var button = IconButton(Icons.Close, onClose, Sizes.SmallControl, sound: PlayCancel);
        button.With(new KeyFinger { Keys = [Key.Escape] });
        return button;
    }

    /// <summary>Covers its parent, darkens it and catches the pointer: for a modal screen that is no window.</summary>
    public static Image Blocker(float darkness = 0.62f) =>
        Element("Blocker", new Image { Color = Palette.Night.WithAlpha(darkness), CatchesPointer = true }).Stretched();

    private static Row Header(Label title, Button? close)
    {
        var underline = Shape(Surfaces.Fading(Palette.Accent) with { FillEnd = Palette.Accent.WithAlpha(0.1f) })
            .Stretched();
        (underline.Rect.AnchorMax, underline.Rect.OffsetMax) = (Vector2.UnitX, new Vector2(0, Sizes.Line));
        var header = Row(underline, title)
            .Padded(new Edges(Space.Large, Space.Medium, Space.Medium, Space.Medium))
            .Backed(Surfaces.Fading(Palette.Accent.WithAlpha(0.16f)))
            .Named("Header");
        return close is null ? header : header.Holding(KeyCap(Key.Escape), close);
    }

    /// <summary>The bright angle that marks a window's corner.</summary>
    private static UiRect Bracket(Vector2 corner)
    {
        var style = Surfaces.Solid(Palette.Accent) with
        {
            Glow = Palette.Accent.WithAlpha(0.35f),
            GlowSize = Space.Small,
        };
        return Sheet(
            "Bracket",
            Shape(style).Sized(BracketLength, BracketWidth).Pinned(corner),
            Shape(style).Sized(BracketWidth, BracketLength).Pinned(corner)
        );
    }
}
