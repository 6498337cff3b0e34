using System.Text.RegularExpressions;

namespace Veltarra.Game.Core;

/// <summary>One comma-separated sheet: a header of language codes, then a key and its texts on each line.</summary>
public sealed partial record LocalizationSheet(
    IReadOnlyList<string> Languages,
    IReadOnlyList<LocalizationSheet.Row> Rows
)
{
    /// <param name="Texts">One for each of the sheet's languages; those that a short line lacks are empty.</param>
    public sealed record Row(string Key, IReadOnlyList<string> Texts);

    [GeneratedRegex("\"[\\s\\S]+?\"")]
    private static partial Regex QuotedSpan { get; }

    public static LocalizationSheet Parse(string text)
    {
        var lines = MaskQuoted(text)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (lines.Length == 0)
            return new([], []);

        var languages = Cells(lines[0])[1..];
        var rows = lines
            .Skip(1)
            .Select(Cells)
            .Where(cells => cells[0] != "")
            .Select(cells => new Row(cells[0], [.. languages.Select((_, i) => cells.ElementAtOrDefault(i + 1) ?? "")]));
        return new(languages, [.. rows]);
    }

    /// <summary>Hides the separators inside quotes behind markers, so that lines and cells can simply be split.</summary>
    private static string MaskQuoted(string text) =>
        QuotedSpan.Replace(
            text.Replace("[Newline]", "\n").Replace("\"\"", "[quotes]"),
            span => span.Value.Replace("\"", "").Replace(",", "[comma]").Replace("\n", "[newline]")
        );

    private static string[] Cells(string line) =>
        Array.ConvertAll(
            line.Split(',', StringSplitOptions.TrimEntries),
            cell => cell.Replace("[comma]", ",").Replace("[newline]", "\n").Replace("[quotes]", "\"")
        );
}
