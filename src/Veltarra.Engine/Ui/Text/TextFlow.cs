namespace Veltarra.Engine.Ui;

/// <summary>Breaks words into lines. All lengths are in ems of the label's size, so one flow serves any size.</summary>
internal sealed class TextFlow(RichText text)
{
    /// <summary>Keeps a text on its line when it is given just the width that it asked for.</summary>
    public const float Slack = 0.002f;

    public List<Line> Lines { get; } = [];
    public float Width { get; private set; }

    /// <summary>The sum of the lines' sizes, before line spacing. An empty text has one line.</summary>
    public float Height { get; private set; }

    /// <summary>A word that is wider than the room is never cut: it overflows.</summary>
    public void Break(float room)
    {
        Lines.Clear();
        Width = Height = 0;
        var words = text.Words;
        var (line, pen) = (default(Line), 0f);
        for (var first = 0; first < words.Count; )
        {
            var (end, advance, ink, scale) = GluedFrom(first);
            if (first > line.First && (words[first].Joint == RichText.Joint.NewLine || pen + ink > room + Slack))
            {
                Add(line);
                (line, pen) = (new Line(first, first, 0, 0), 0);
            }

            line = new Line(line.First, end, pen + ink, MathF.Max(line.Scale, scale));
            (pen, first) = (pen + advance, end);
        }

        Add(words.Count > 0 ? line : line with { Scale = 1 });
    }

    private (int End, float Advance, float Ink, float Scale) GluedFrom(int first)
    {
        var (end, advance, ink, scale) = (first, 0f, 0f, 0f);
        do
        {
            var word = text.Words[end++];
            ink = word.Ink > 0 ? advance + word.Ink : ink;
            advance += word.Advance;
            scale = MathF.Max(scale, word.Style.Scale);
        } while (end < text.Words.Count && text.Words[end].Joint == RichText.Joint.Glued);

        return (end, advance, ink, scale);
    }

    private void Add(Line line)
    {
        Lines.Add(line);
        Width = MathF.Max(Width, line.Width);
        Height += line.Scale;
    }

    /// <summary>The words from <paramref name="First"/> up to, but without, <paramref name="End"/>.</summary>
    public readonly record struct Line(int First, int End, float Width, float Scale);
}
