/*
 * Checks that the localization sheets are complete and consistent, and that the keys used
 * elsewhere lead to a text in them. One test goes through the sheets row by row and hands each
 * translation to CheckText, which compares it with the English and with the fonts. Two others
 * gather keys, from fields of the content and from string literals in the source, and look them up
 * in Keys. The last asks the game's own methods for names and descriptions and looks for results
 * that are still bare keys.
 */
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.RegularExpressions;
using Veltarra.Desktop.Painting;

namespace Veltarra.Tests.Content;

public sealed partial class TextCheck : ContentCheck
{
    private const string AddText = "add it to a sheet in Localization";

    /// <summary>
    /// Matches "{0}", "{1:N0}" and "&lt;sprite=3&gt;". Braces around a word are not counted.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^}]*\}|<sprite=\d+>")]
    private static partial Regex Argument { get; }

    /// <summary>
    /// Picks fields by name alone: "shipNameKey" and "_descriptionKey" are taken, "itemKey" is not.
    /// A field named otherwise is not checked.
    /// </summary>
    [GeneratedRegex(@"^_?(\w*name|\w*text|description|localization|textReward)Keys?$", RegexOptions.IgnoreCase)]
    private static partial Regex TextKeyField { get; }

    /// <summary>
    /// The literal must be followed by a comma or a closing bracket, so a key put together with "+"
    /// is left out: its first part alone is no key.
    /// </summary>
    [GeneratedRegex(@"\bLocalize\(\s*""([^""]+)""\s*[,)]")]
    private static partial Regex KeyInCode { get; }

    private static IEnumerable<(string Path, LocalizationSheet Sheet)> Sheets =>
        AssetStore
            .Texts(LocalizationManager.SheetsFolder)
            .Select(file => (file.Path, LocalizationSheet.Parse(file.Text)));

    /// <summary>
    /// Parses all sheets at each use, so the tests take it once before their loops.
    /// </summary>
    private static HashSet<string> Keys => [.. Sheets.SelectMany(file => file.Sheet.Rows).Select(row => row.Key)];

    [Fact]
    public void Every_text_is_defined_once_in_every_language_with_the_same_arguments_and_printable()
    {
        var homes = new Dictionary<string, string>();
        foreach (var (path, sheet) in Sheets)
        {
            Expect(
                sheet.Languages.SequenceEqual(Languages.All),
                path,
                $"its columns must be {string.Join(",", Languages.All)}."
            );
            foreach (var row in sheet.Rows)
            {
                // TryAdd runs before the message is built, so homes has the key by then even for a
                // new one. On a duplicate it keeps the first path, which is the one to name.
                Expect(homes.TryAdd(row.Key, path), $"{path}: {row.Key}", $"also in {homes[row.Key]}. Remove one.");
                // The first text serves as the English, which relies on the column order demanded
                // above.
                foreach (var (language, text) in sheet.Languages.Zip(row.Texts))
                    CheckText($"{path}: {row.Key} in {language}", text, english: row.Texts[0]);
            }
        }
    }

    [Fact]
    public void Every_key_that_the_content_names_has_a_text()
    {
        var keys = Keys;
        foreach (var (place, _, value) in Survey.Fields.Where(found => TextKeyField.IsMatch(found.Field.Name)))
        {
            // A field may hold a list of keys, one key or null. The last two become a list of one,
            // and null turns into the empty key, which is allowed.
            foreach (var key in value as IEnumerable<string> ?? [value as string ?? ""])
                Expect(key == "" || keys.Contains(key), place, $"no text has the key \"{key}\": {AddText}.");
        }
    }

    [Fact]
    public void Every_key_that_the_code_spells_out_has_a_text()
    {
        var keys = Keys;
        foreach (var path in Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories))
        {
            foreach (var key in KeyInCode.Matches(File.ReadAllText(path)).Select(match => match.Groups[1].Value))
                Expect(keys.Contains(key), Path.GetFileName(path), $"no text has the key \"{key}\": {AddText}.");
        }
    }

    [Fact]
    public void Every_class_slot_and_piece_of_equipment_can_be_described()
    {
        // Goes through the values of each enum, so a new one fails here until it has a text.
        List<string?> texts =
        [
            .. Enum.GetValues<ShipClass>().Select(ShipCommonSettings.GetLocalizationShipClass),
            .. Enum.GetValues<ShipEquipmentSlotType>().Select(ShipCommonSettings.GetEquipmentSlotTypeName),
            .. Enum.GetValues<ShipEquipmentSlotType>().Select(ShipCommonSettings.GetEquipmentSlotTypeDescription),
            .. Enum.GetValues<ShipEquipmentType>().Select(ShipCommonSettings.GetEquipmentTypeName),
            .. Enum.GetValues<ShipEquipmentType>().Select(ShipCommonSettings.GetEquipmentTypeDescription),
            .. Enum.GetValues<IndustryCellType>().Select(IndustryCellTypes.GetTypeName),
        ];
        List<(string Label, string Value)> lines = [];
        foreach (var equipment in All<ShipEquipmentData>())
        {
            equipment.GetParametersInfoList(lines);
            texts.AddRange(lines.Select(line => line.Label));
        }

        // A key without a text is shown as it is.
        Assert.DoesNotContain(
            texts,
            text => string.IsNullOrEmpty(text) || text.Contains('_') || text.StartsWith("Class")
        );
    }

    /// <summary>
    /// The compiler fills in this file's path, so call it without an argument. Four steps up from
    /// Check lead to the folder that holds tests and src, and the sources must still be there when
    /// the test runs.
    /// </summary>
    private static string SourceFolder([CallerFilePath] string thisFile = "") =>
        Path.Combine(Path.GetDirectoryName(thisFile)!, "../../../../src");

    /// <summary>
    /// Repeats are dropped and the rest sorted, so a translation may reorder arguments: "{1} of
    /// {0}" and "{0}: {1}" both give "{0}{1}". The format counts, so "{0:N0}" differs from "{0}".
    /// </summary>
    private static string ArgumentsOf(string text) =>
        string.Concat(Argument.Matches(text).Select(match => match.Value).Distinct().Order());

    private void CheckText(string place, string text, string english)
    {
        // Goes by runes, so that a sign made of two chars is looked up whole. Control characters
        // such as line breaks need no glyph.
        var missing = string.Concat(
            text.EnumerateRunes().Where(sign => !Rune.IsControl(sign) && !Fonts.Shared.HasGlyph(sign))
        );
        Expect(text != "", place, "translate it.");
        // An empty text passes here, as the line above already reports it.
        Expect(
            text == "" || ArgumentsOf(text) == ArgumentsOf(english),
            place,
            $"use the arguments of the English: {ArgumentsOf(english)}"
        );
        Expect(missing == "", place, $"the fonts lack \"{missing}\". Write it another way.");
    }
}
