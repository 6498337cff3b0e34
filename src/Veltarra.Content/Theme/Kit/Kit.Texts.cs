namespace Veltarra.Content.Theme;

public static partial class Kit
{
    /// <summary>A fixed text that follows the language. It wraps.</summary>
    public static Label Text(string key) => Paragraph().Localized(key).Named(key);

    /// <summary>A label for rules to fill with a name or a description. It wraps.</summary>
    public static Label Paragraph(string plainText = "") =>
        Element(
            "Label",
            new Label
            {
                Text = plainText,
                Size = TextSize.Body,
                MinSize = TextSize.Small,
                Color = Palette.Text,
                VerticalAlign = Align.Center,
                Wraps = true,
                Sprites = Icons.Inline,
            }
        );

    /// <summary>A label for rules to fill with a number or a time: bold, and never wrapped.</summary>
    public static Label Value(string plainText = "") => Paragraph(plainText).Bold().OneLine();

    /// <summary>The name of a section, with a line running on from it.</summary>
    public static Label Heading(string key)
    {
        var label = Text(key).Small().Bold().OneLine().Muted();
        var line = Shape(Surfaces.Fading(Palette.Line.WithAlpha(0.5f))).Tall(Sizes.Line).Grow();
        return Piece.KnownBy(Row(label, line), label);
    }

    /// <summary>A name on the left and, on the right, the value that is handed out.</summary>
    public static Label Stat(string key, Sprite? icon = null)
    {
        var value = Value().AtRight();
        var line = Row().Spaced(Space.Small).Named(key);
        if (icon is not null)
            line.Holding(Icon(icon).Tinted(Palette.Muted));
        return Piece.KnownBy(line.Holding(Text(key).Muted().Grow(), value), value);
    }

    /// <summary>A stat line whose icon and name are filled by rules too.</summary>
    public static NeedTextWitnIcon StatLine()
    {
        var line = new NeedTextWitnIcon
        {
            icon = Icon(),
            textNeedName = Paragraph().Muted(),
            textNeedValue = Value().AtRight(),
        };
        return Row(line.icon, line.textNeedName.Grow(), line.textNeedValue).Spaced(Space.Small).With(line);
    }

    /// <summary>A number after its icon, both in one colour: a price or a balance.</summary>
    public static Label Amount(Sprite icon, Color color)
    {
        var value = Value().Tinted(color);
        return Piece.KnownBy(Row(Icon(icon).Tinted(color), value).Spaced(Space.Small), value);
    }

    /// <summary>A small coloured tag. Without a key, rules fill it.</summary>
    public static Label Badge(Color color, string? key = null)
    {
        var label = (key is null ? Value() : Text(key)).Small().Bold().OneLine().Tinted(color);
        var tag = Row(label).Padded(new Edges(Space.Small + Space.Tiny, 2)).Aligned(Align.Center);
        tag.With(new Box { Style = Surfaces.Glass(color) });
        return Piece.KnownBy(tag, label);
    }

    /// <summary>A sentence that stands out: a warning, a hint, the reason why something cannot be done.</summary>
    public static Label Notice(string key, Color color, Sprite? icon = null)
    {
        var label = Text(key).Small().Tinted(color).Grow();
        var note = Row(Icon(icon ?? Icons.Info).Tinted(color), label).Padded(new Edges(Space.Medium, Space.Small));
        note.With(new Box { Style = Surfaces.Glass(color) });
        return Piece.KnownBy(note, label);
    }

    /// <summary>A keyboard key, drawn as its cap.</summary>
    public static Row KeyCap(Key key)
    {
        var caption = key switch
        {
            Key.Space => Text("Key_Space"),
            Key.Escape => Value("Esc"),
            Key.LeftShift or Key.RightShift => Value("Shift"),
            Key.LeftControl or Key.RightControl => Value("Ctrl"),
            >= Key.Digit0 and <= Key.Digit9 => Value($"{key - Key.Digit0}"),
            _ => Value($"{key}"),
        };
        var cap = Row(caption.Small().Bold().OneLine().Muted()).Padded(new Edges(Space.Small, 0));
        cap.With(new Box { Style = Surfaces.Cell with { Radius = Space.Tiny } });
        return cap.Justified(Align.Center).AtLeast(width: Sizes.Icon).Named("Key");
    }
}
