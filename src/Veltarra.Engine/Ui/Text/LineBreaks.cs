namespace Veltarra.Engine.Ui;

/// <summary>Where a line may end: after spaces and hyphens, and between Japanese characters but for their punctuation.</summary>
internal static class LineBreaks
{
    /// <summary>Closing marks, small kana and the like, which would look stranded at the start of a line.</summary>
    private const string NeverFirst =
        "、。，．・：；？！‼⁇⁈⁉ー々〻ゝゞヽヾ〜‥…）」』】〉》〕〗〙〟］｝｠％゛゜"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ"
        + ",.:;!?)]}%»’”";

    /// <summary>Opening marks, which belong with what follows them.</summary>
    private const string NeverLast = "（「『【〈《〔〖〘〝［｛｟([{«‘“";

    public static bool IsWide(char character) =>
        character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF60');

    public static bool Allowed(char before, char after)
    {
        if (after == ' ' || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;

        return before == ' ' || (before == '-' && char.IsLetter(after)) || IsWide(before) || IsWide(after);
    }
}
