/*
 * Splits tagged text into words, each with one style and a note of how it joins the word before.
 * Read walks the characters once: tags change the open styles, other characters gather in a
 * buffer, and EndWord closes a word with the style and joint in force at that moment. Only when
 * the plain text is complete are the words measured, because they are stored as positions in it.
 * Each Read starts afresh but keeps the same list, which TextFlow reads for its lines.
 */
using System.Globalization;
using System.Text;

namespace Veltarra.Engine.Ui;

/// <summary>Reads a label's text into measured words. A tag that it does not know is shown as it is written.</summary>
internal sealed class RichText
{
    /// <summary>The room for an inline picture, in ems.</summary>
    public const float SpriteWidth = 1.15f;

    private readonly StringBuilder plain = new();
    private readonly Stack<Color> colors = new();
    private readonly Stack<float> scales = new();
    private int boldDepth;
    /// <summary>
    /// Sizes in tags become shares of this, so the text must be read again when the label's size
    /// changes.
    /// </summary>
    private float labelSize;
    private FontWeight labelWeight;
    private int wordStart;
    /// <summary>
    /// Belongs to the word now being gathered; EndWord stores it and goes back to Glued.
    /// </summary>
    private Joint joint;

    /// <summary>How a word is joined to the one before it.</summary>
    public enum Joint
    {
        Glued,
        MayBreak,
        NewLine,
    }

    public string Plain { get; private set; } = "";
    public List<Word> Words { get; } = [];

    private bool FollowsSprite => plain.Length == wordStart && Words is [.., { Sprite: not null }];

    /// <summary>
    /// The innermost tag alone counts. Sizes do not multiply: 50% inside 200% gives 0.5, not 1.
    /// </summary>
    private TextStyle Style =>
        new(
            colors.TryPeek(out var color) ? color : null,
            scales.TryPeek(out var scale) ? scale : 1,
            boldDepth > 0 ? FontWeight.Bold : labelWeight
        );

    public void Read(string text, float size, FontWeight weight, ITextMeasurer measurer)
    {
        (labelSize, labelWeight, boldDepth, wordStart, joint) = (size, weight, 0, 0, Joint.Glued);
        plain.Clear();
        colors.Clear();
        scales.Clear();
        Words.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            // A '<' with no '>' after it is plain text. After a tag, i stands on its '>' and the
            // loop steps past it.
            if (text[i] == '<' && text.IndexOf('>', i) is var end and > 0 && TryApplyTag(text.AsSpan((i + 1)..end)))
                i = end;
            else if (text[i] == '\n')
                BreakLine();
            else if (text[i] != '\r')
                Append(text[i] == '\t' ? ' ' : text[i]);
        }

        // Text that ends in a line break gets an empty last word, so "a" and a break make two
        // lines. Empty text gets no word at all.
        EndWord(evenIfEmpty: joint == Joint.NewLine);
        Plain = plain.Equals(text.AsSpan()) ? text : plain.ToString();
        for (var i = 0; i < Words.Count; i++)
            Words[i] = Measured(Words[i], measurer);
    }

    private static bool TryReadColor(ReadOnlySpan<char> value, out Color color)
    {
        // Names must match exactly, in lower case. Anything else goes to Color.TryParse, and if
        // that fails the tag is shown as text.
        var code = value switch
        {
            "white" => "#FFFFFF",
            "black" => "#000000",
            "grey" or "gray" => "#808080",
            // Pure red and green are hard to read on a dark ground.
            "red" => "#FF6262",
            "green" => "#62E58F",
            "blue" => "#0000FF",
            "yellow" => "#FFFF00",
            "orange" => "#FF8000",
            "purple" => "#A020F0",
            "cyan" => "#00FFFF",
            _ => value,
        };
        return Color.TryParse(code, out color);
    }

    private Word Measured(Word word, ITextMeasurer measurer)
    {
        if (word.Sprite is not null)
            return word with { Advance = SpriteWidth * word.Style.Scale, Ink = SpriteWidth * word.Style.Scale };

        var text = Plain.AsSpan(word.Start, word.Length);
        var advance = measurer.Measure(text, word.Style.Weight);
        var ink = text is [.., ' '] ? measurer.Measure(text.TrimEnd(' '), word.Style.Weight) : advance;
        return word with { Advance = advance * word.Style.Scale, Ink = ink * word.Style.Scale };
    }

    private void Append(char character)
    {
        // Between "go " and "on" a word ends and the next may move down. Right after a line break
        // the test is skipped, because a Japanese character would otherwise turn NewLine into
        // MayBreak. Right after a picture it is skipped to keep the two together.
        if (plain.Length > 0 && plain[^1] != '\n' && LineBreaks.Allowed(plain[^1], character) && !FollowsSprite)
        {
            EndWord();
            joint = Joint.MayBreak;
        }

        plain.Append(character);
    }

    /// <summary>A picture stays on one line with its number, whether that comes before it or after.</summary>
    private void AppendSprite(int index)
    {
        // In "5 <sprite=0>" the digit before the space keeps the picture glued, while "gold
        // <sprite=0>" may break. A second picture directly after the first stays with it.
        if (plain is [.., var beforeSpace, ' '] && !char.IsDigit(beforeSpace) && !FollowsSprite)
            joint = Joint.MayBreak;
        EndWord(evenIfEmpty: true, index);
    }

    private void BreakLine()
    {
        // A break at the very start, or straight after another, needs an empty word to hold its
        // blank line.
        EndWord(evenIfEmpty: joint == Joint.NewLine || Words.Count == 0);
        plain.Append('\n');
        (wordStart, joint) = (plain.Length, Joint.NewLine);
    }

    private void EndWord(bool evenIfEmpty = false, int? sprite = null)
    {
        // The joint is left alone here, so a line break followed by a tag still starts a new line
        // with the next word.
        if (plain.Length == wordStart && !evenIfEmpty)
            return;

        Words.Add(new Word(wordStart, plain.Length - wordStart, Style, joint, sprite));
        (wordStart, joint) = (plain.Length, Joint.Glued);
    }

    private bool TryApplyTag(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim("\" ");
        // The word must end before the style changes, since it takes the style open at its end. A
        // tag inside a word thus gives two glued words, which wrap together.
        EndWord();
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color" when TryReadColor(value, out var color):
                colors.Push(color);
                return true;
            case "size" when TryReadScale(value, out var scale):
                scales.Push(scale);
                return true;
            case "sprite" when int.TryParse(value, CultureInfo.InvariantCulture, out var index):
                AppendSprite(index);
                return true;
            case "b":
                boldDepth++;
                return true;
            case "br":
                BreakLine();
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            case "/size":
                scales.TryPop(out _);
                return true;
            case "/b":
                // A stray closing tag must not go below zero, or it would cancel the next opening
                // one.
                boldDepth = Math.Max(0, boldDepth - 1);
                return true;
            default:
                return false;
        }
    }

    private bool TryReadScale(ReadOnlySpan<char> value, out float scale)
    {
        var isNumber = float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number);
        // For a label of 24, "150%" and "36" both give 1.5, "+6" gives 1.25 and "-6" gives 0.75. A
        // result of zero or less is refused, and the tag then shows as text.
        scale = value switch
        {
            [.., '%'] => number / 100,
            ['+' or '-', ..] => 1 + number / labelSize,
            _ => number / labelSize,
        };
        return isNumber && scale > 0;
    }

    /// <summary>A stretch of <see cref="Plain"/> in one style with no break inside, or a picture.</summary>
    /// <param name="Advance">With its trailing spaces, in ems of the label's size.</param>
    /// <param name="Ink">Without them.</param>
    public readonly record struct Word(
        int Start,
        int Length,
        TextStyle Style,
        Joint Joint,
        int? Sprite,
        float Advance = 0,
        float Ink = 0
    );
}
