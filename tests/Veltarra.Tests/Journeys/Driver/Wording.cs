/*
 * Turns a text named by a journey into two regular expressions, one for a whole shown text and one
 * for a part of it. The constructor collects the alternatives from PatternsOf: the text itself,
 * its counterparts in the current language and, if it is a key, the wording under that key. Fill
 * turns templates with numbered places into patterns, and arguments found in an English text go
 * back through PatternsOf. Both tables are read during construction, so a Wording belongs to the
 * language that was set at that moment.
 */
using System.Text.RegularExpressions;

namespace Veltarra.Tests.Journeys.Driver;

/// <summary>
/// The ways in which a text that a journey names may read on the screen. A journey names it by its key or in English,
/// with any arguments filled in, and so plays alike in every language. Case and line breaks do not count.
/// </summary>
internal sealed partial class Wording
{
    private const RegexOptions Lenient = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant;

    private readonly Regex whole;
    private readonly Regex part;

    public Wording(string text)
    {
        var choices = string.Join('|', PatternsOf(Plain(text)).Distinct());
        whole = new Regex($"^({choices})$", Lenient);
        // Letters and digits next to the match rule it out, so "Fuel" is not found in "Refuel".
        // Accented and non-Latin letters do not count as neighbours here.
        part = new Regex($"(?<![a-z0-9])({choices})(?![a-z0-9])", Lenient);
    }

    /// <summary>
    /// The capturing group makes Split keep the places, so in Fill the odd pieces are places and
    /// piece[1] is the digit: "Tier {0}" splits into "Tier ", "{0}" and "".
    /// </summary>
    [GeneratedRegex(@"(\{\d[^}]*\})")]
    private static partial Regex Place { get; }

    [GeneratedRegex("</?(color|size|sprite)[^>]*>")]
    private static partial Regex Tag { get; }

    [GeneratedRegex(@"[\s\uFFFC]+")]
    private static partial Regex Gap { get; }

    private static Dictionary<string, string> English => Table(Languages.English);

    private static Dictionary<string, string> Local => Table(LocalizationManager.Language);

    public static string Plain(string text) => Gap.Replace(Tag.Replace(text, ""), " ").Trim();

    public bool Is(string shown) => whole.IsMatch(Plain(shown));

    public bool IsIn(string shown) => part.IsMatch(Plain(shown));

    private static Dictionary<string, string> Table(string language) =>
        LocalizationManager.Dictionary.GetValueOrDefault(language) ?? [];

    private static IEnumerable<string> PatternsOf(string text)
    {
        var patterns = Translations(text).Prepend(Regex.Escape(text));
        return Local.TryGetValue(text, out var keyed) ? patterns.Append(Fill(keyed, _ => ".*")) : patterns;
    }

    private static IEnumerable<string> Translations(string text)
    {
        // In English the text itself, which PatternsOf puts first, already serves.
        if (LocalizationManager.Language == Languages.English)
            yield break;

        foreach (var (key, english) in English)
        {
            if (!Local.TryGetValue(key, out var local))
                continue;

            // An English text named with its places unfilled matches any arguments; one with
            // filled places has them extracted and translated.
            if (Plain(english).Equals(text, StringComparison.OrdinalIgnoreCase))
                yield return Fill(local, _ => ".*");
            else if (ArgumentsOf(english, text) is { } arguments)
                yield return Fill(local, place => TranslatedArgument(arguments[$"a{place}"].Value, text));
        }
    }

    /// <summary>
    /// For the template "Tier {0}" and the text "Tier 3", the group a0 holds "3". Templates without
    /// a place are left to the plain comparison.
    /// </summary>
    private static GroupCollection? ArgumentsOf(string template, string text) =>
        template.Contains('{')
        && Regex.Match(text, $"^{Fill(template, place => $"(?<a{place}>.+)")}$", Lenient) is { Success: true } match
            ? match.Groups
            : null;

    /// <summary>
    /// An argument may itself be a translatable name. One equal to the whole text, as the template
    /// "{0}" yields, is taken literally, or the recursion would not end.
    /// </summary>
    private static string TranslatedArgument(string argument, string text) =>
        argument == text || !argument.Any(char.IsLetter)
            ? Regex.Escape(argument)
            : $"({string.Join('|', PatternsOf(argument))})";

    /// <summary>The text as a pattern, with another pattern for each of its numbered places.</summary>
    private static string Fill(string template, Func<char, string> patternAt) =>
        string.Concat(
            Place.Split(Plain(template)).Select((piece, i) => i % 2 == 0 ? Regex.Escape(piece) : patternAt(piece[1]))
        );
}
