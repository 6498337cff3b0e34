namespace Veltarra.Engine.Ui;

/// <summary>
/// Text, with line breaks and the nesting tags <c>color</c>, <c>size</c>, <c>b</c> and <c>sprite</c>. It asks for the
/// room that it needs; given less, it wraps, then shrinks as far as <see cref="MinSize"/>, then overflows.
/// </summary>
public sealed partial class Label : Graphic
{
    /// <summary>The empty part of a line, in ems, which may hang over the rectangle's edges.</summary>
    private const float Leading = 0.25f;

    private readonly RichText rich = new();
    private readonly TextFlow flow;
    private bool isRead;
    private Rect? setFor;
    private float shownSize;
    private bool overflows;

    public Label() => flow = new TextFlow(rich);

    public string Text
    {
        get;
        set => Reword(ref field, value ?? "");
    } = "";

    /// <summary>The em, in canvas units.</summary>
    public float Size
    {
        get;
        set => Reword(ref field, value);
    } = 24;

    /// <summary>Lets the text shrink this far to fit.</summary>
    public float? MinSize
    {
        get;
        set => Reword(ref field, value);
    }

    public FontWeight Weight
    {
        get;
        set => Reword(ref field, value);
    }
    public bool Wraps
    {
        get;
        set => Reword(ref field, value);
    } = true;

    /// <summary>The height of a line, in ems.</summary>
    public float LineSpacing
    {
        get;
        set => Reword(ref field, value);
    } = 1 + Leading;

    public Align Align
    {
        get;
        set => Reword(ref field, value);
    }
    public Align VerticalAlign
    {
        get;
        set => Reword(ref field, value);
    } = Align.Center;

    /// <summary>What <c>&lt;sprite=n&gt;</c> shows. One without a tint takes the text's colour.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    /// <summary>A copy just below the text, which keeps it readable over the world.</summary>
    public Color Shadow { get; set; }

    /// <summary>The text without its tags.</summary>
    public string PlainText => Read().Plain;

    /// <summary>It does not fit its rectangle, even at its smallest size.</summary>
    public bool Overflows => SetIn(Rect.Bounds).overflows;

    /// <summary><see cref="Size"/>, or what it has shrunk to.</summary>
    public float ShownSize => SetIn(Rect.Bounds).shownSize;

    /// <summary>What the glyphs cover, in pixels.</summary>
    public Rect TextScreenRect => SetIn(Rect.Bounds).inked.Transformed(Rect.ToScreen);

    private float SmallestSize => MathF.Min(Size, MinSize ?? Size);

    internal override Extent Measure(Axis axis, float width)
    {
        Read();
        if (axis == Axis.Vertical)
        {
            var size = Fit(new Vector2(width, float.PositiveInfinity));
            var preferred = flow.Height * LineSpacing * size;
            Break(width, SmallestSize);
            return new Extent(flow.Height * LineSpacing * SmallestSize, preferred);
        }

        Break(0, Size);
        var least = flow.Width * SmallestSize;
        Break(float.PositiveInfinity, Size);
        return new Extent(least, flow.Width * Size);
    }

    private RichText Read()
    {
        if (!isRead)
            rich.Read(Text, Size, Weight, Runtime.Current.Host.TextMeasurer);
        isRead = true;
        return rich;
    }

    private void Break(float width, float size) => flow.Break(Wraps ? width / size : float.PositiveInfinity);

    /// <summary>The largest size at which it fits, or else the smallest. The flow is left broken for that size.</summary>
    private float Fit(Vector2 room)
    {
        for (var size = Size; ; size = MathF.Max(SmallestSize, size - 1))
        {
            Break(room.X, size);
            if (size <= SmallestSize || Fits(room, size))
                return size;
        }
    }

    private bool Fits(Vector2 room, float size) =>
        flow.Width <= room.X / size + TextFlow.Slack
        && flow.Height * LineSpacing - Leading <= room.Y / size + TextFlow.Slack;

    private Label SetIn(Rect bounds)
    {
        if (setFor == bounds)
            return this;

        Read();
        setFor = bounds;
        shownSize = Fit(bounds.Size);
        overflows = rich.Words.Count > 0 && !Fits(bounds.Size, shownSize);
        SetLines(bounds);
        return this;
    }

    private void Reword<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
            (isRead, setFor) = (false, null);
    }
}
