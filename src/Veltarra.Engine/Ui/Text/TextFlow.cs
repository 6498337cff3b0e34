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
        var words = text.Words;
        var (line, pen) = (default(Line), 0f);
        for (var first = 0; first < words.Count; )
        {
            var (end, advance, ink, scale) = GluedFrom(first);
            if (first > line.First && (words[first].Joint == RichText.Joint.NewLine || pen + ink > room + Slack))
            {
                Lines.Add(line);
                (line, pen) = (new Line(first, first, 0, 0), 0);
            }

            line = new Line(line.First, end, pen + ink, MathF.Max(line.Scale, scale));
            (pen, first) = (pen + advance, end);
        }

        Lines.Add(words.Count > 0 ? line : line with { Scale = 1 });
        for (var i = 1; i < Lines.Count; i++)
            if (IsParagraphEnd(i) && IsLoneCharacter(Lines[i]))
                PullDown(i, room);

        (Width, Height) = (0, 0);
        foreach (var each in Lines)
            (Width, Height) = (MathF.Max(Width, each.Width), Height + each.Scale);
    }

    private bool IsParagraphEnd(int index) =>
        index == Lines.Count - 1 || text.Words[Lines[index + 1].First].Joint == RichText.Joint.NewLine;

    /// <summary>
    /// One Japanese character, with its marks, that the room pushed onto a line of its own. It reads as if it had been
    /// forgotten there.
    /// </summary>
    private bool IsLoneCharacter(Line line) =>
        text.Words[line.First].Joint == RichText.Joint.MayBreak
        && GluedFrom(line.First).End == line.End
        && Characters(line.First, line.End) is (1, true);

    /// <summary>Moves the last word of the line before down to the lone one, when the two fit together.</summary>
    private void PullDown(int index, float room)
    {
        var above = Lines[index - 1];
        var last = above.First;
        for (var next = GluedFrom(last).End; next < above.End; next = GluedFrom(next).End)
            last = next;

        var below = Measured(last, Lines[index].End);
        if (below.Width <= room + Slack && Characters(above.First, last).Count > 1)
            (Lines[index - 1], Lines[index]) = (Measured(above.First, last), below);
    }

    /// <summary>The letters and digits, and whether the last of them is Japanese. A picture counts as many.</summary>
    private (int Count, bool LastIsWide) Characters(int first, int end)
    {
        var (count, wide) = (0, false);
        for (var i = first; i < end; i++)
        {
            if (text.Words[i].Sprite is not null)
                (count, wide) = (count + 2, false);
            foreach (var character in text.Plain.AsSpan(text.Words[i].Start, text.Words[i].Length).TrimEnd(' '))
                if (char.IsLetterOrDigit(character))
                    (count, wide) = (count + 1, LineBreaks.IsWide(character));
        }

        return (count, wide);
    }

    private Line Measured(int first, int end)
    {
        var (line, pen) = (new Line(first, end, 0, 0), 0f);
        while (first < end)
        {
            var (next, advance, ink, scale) = GluedFrom(first);
            line = line with { Width = pen + ink, Scale = MathF.Max(line.Scale, scale) };
            (pen, first) = (pen + advance, next);
        }

        return line;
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

    /// <summary>The words from <paramref name="First"/> up to, but without, <paramref name="End"/>.</summary>
    public readonly record struct Line(int First, int End, float Width, float Scale);
}
