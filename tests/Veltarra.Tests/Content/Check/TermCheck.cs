/*
 * Holds the translations to one word for each term, one name for each place and one wording for
 * each short label. Breaches serves the first two: where a row's English matches a term's pattern,
 * it looks for that term's word in the other languages and yields a message for each one that
 * lacks it. The glossary test gives it the fixed Glossary, while the test of places gives it terms
 * that PlaceNames and Stems build from the places sheet. Labels are compared with one another
 * instead, without any glossary. The two theories run Breaches on tiny sheets to show what it must
 * catch and what it must let through.
 */
using System.Text.RegularExpressions;

namespace Veltarra.Tests.Content;

/// <summary>
/// One word for one thing: wherever the English names a term of the interface, every other language names it with the
/// one word that its glossary entry gives, in whatever form its grammar asks for.
/// </summary>
public sealed class TermCheck : ContentCheck
{
    /// <param name="English">Where the English holds the term, in that sense.</param>
    /// <param name="Words">Per language after English, the stem of its word: any inflection or compound holding it is
    /// the word, and a text without it uses another.</param>
    public sealed record Term(string English, params string[] Words);

    // Columns: ru, ja, de, es, fr.
    private static readonly Term[] Glossary =
    [
        new(@"\bhulls?\b(?! pa(nel|tch))", "корпус", "船体", "rumpf|rümpf", "casco", "coque"),
        new(@"\b(the|your|a|cargo|free) hold\b|^hold$", "трюм", "船倉", "frachtr", "bodega", "soute"),
        new(@"\bcargo\b(?! (hold|rack))", "груз", "積荷", "fracht", "carga", "cargaison"),
        new(@"\bboost", "форсаж", "ブースト", "schub", "turbo", "turbo"),
        new(@"\bShift\b", "Shift", "Shift", "Shift", "Shift", "Shift"),
        new(@"\bcruise", "круиз", "巡航", "reise", "crucero", "croisière"),
        new(@"\bcruise engine", "круизн", "巡航エンジン", "reisetriebwerk", "motor de crucero", "moteur de croisière"),
        new(@"(?<!X-)\bfuel\b(?! (tank|use))", "топлив", "燃料", "treibstoff", "combustible", "carburant"),
        new(@"\benergy\b", "энерги", "エネルギー", "energie", "energía", "énergie"),
        new(@"\benergen", "энерген", "エナジェン", "energen", "energen", "énergen"),
        new(@"\bcredits\b", "кредит", "クレジット", "credit", "crédito", "crédit"),
        new(@"\bresearch", "исслед", "研究", "forsch", "investiga", "recherch"),
        new(@"\bshipyards?\b", "верф", "造船所", "werft", "astillero", "chantier"),
        new(@"\bhangars?\b", "ангар", "格納庫", "hangar", "hangar", "hangar"),
        new(@"\bmicromodules?\b", "микромодул", "マイクロモジュール", "mikromodul", "micromódulo", "micromodule"),
        new(@"\btiers?\b", "класс", "ティア", "stufe", "nivel", "rang"),
        new(@"(?<!odd )\bjobs\b", "заказ", "依頼", "auftr", "encargo", "contrat"),
        new(@"\bexpeditions?\b", "экспедиц", "遠征", "expedition", "expedici", "expédition"),
        new(@"\bequipment\b", "снаряж", "装備", "ausrüst", "equip", "équipement"),
        new(@"(?<!energy )\bstorage\b", "склад", "倉庫", "lager", "almac", "réserve"),
        new(@"\bminer\b(?!$)|\bminers['’]|\bminer['’]s", "шахтёр", "鉱夫", "schürf", "miner", "mineur"),
        new(@"\binstall", "устан", "取り付け", @"einbau|eingebaut|\bbau(e|st)?\b.*\bein\b", "inst[aá]l", "install"),
        new(
            @"\bremov(e|ed)\b(?! pointer)",
            "сня|сним",
            "取り外",
            @"ausbau|ausgebaut|\bbau(e|st)?\b.*\baus\b",
            "desmont",
            "démont"
        ),
        new(
            @"(?<!(the|best|a|last) )\bload\b(?! of)",
            "погруз",
            "積み込",
            @"einlad|eingeladen|\blade\b.*\bein\b",
            "c[aá]rg",
            "charg"
        ),
        new(@"\bunload", "выгруз", "降ろ", @"auslad|ausgeladen|auszuladen|\blade\b.*\baus\b", "desc[aá]rg", "décharg"),
        new(@"\bstock\b", "склад", "在庫", "lager", "almac", "stock"),
        new(@"\bcaptain", "капитан", "船長", "kapitän", "capit", "capitaine"),
        new(@"\bsteel\b", "стал", "鋼材", "stahl", "acero", "acier"),
        new(@"\bberths?\b", "причал", "係留所", "liegepl", "amarre", "poste"),
        new(@"\bteleport", "телепорт", "テレポー", "teleport", "teletransport", "téléport"),
        new(@"\bscattergun", "картеч", "ショットガン", "schrot", "metralla", "mitraille"),
        new(@"\bvideos?\b", "видео", "動画", "video", "vídeo", "vidéo"),
    ];

    /// <summary>Names of places that are plain words rather than names, and so are not held to one translation.</summary>
    private static readonly HashSet<string> CommonWords =
    [
        "StationName",
        "Landing",
        "Place_PlayerStation",
        "Place_HomeSpace",
    ];

    /// <summary>English words that name two different things, such as a weapon called "Hail" and the verb.</summary>
    private static readonly HashSet<string> Homonyms = ["hail"];

    /// <summary>
    /// Each use reads and parses the sheets again, so a test that needs them twice keeps them in a
    /// local.
    /// </summary>
    private static IReadOnlyList<(string Path, LocalizationSheet Sheet)> Sheets =>
        [
            .. AssetStore
                .Texts(LocalizationManager.SheetsFolder)
                .Select(file => (file.Path, LocalizationSheet.Parse(file.Text))),
        ];

    [Fact]
    public void Every_term_of_the_glossary_has_one_word_in_each_language()
    {
        foreach (var (path, row, breach) in Breaches(Sheets, Glossary))
            Expect(false, $"{path}: {row.Key}", breach);
    }

    /// <summary>
    /// The names come from the same sheets that are searched, so renaming a place in places.csv
    /// changes at once what the other texts are held to.
    /// </summary>
    [Fact]
    public void Every_place_is_called_by_its_name_wherever_the_English_names_it()
    {
        var sheets = Sheets;
        foreach (var (path, row, breach) in Breaches(sheets, [.. PlaceNames(sheets)]))
            Expect(false, $"{path}: {row.Key}", breach);
    }

    [Fact]
    public void Every_label_that_recurs_is_translated_alike()
    {
        // Only labels whose English has at most four words are compared, since longer sentences
        // may fairly be translated in more than one way. They are grouped by trimmed, lower-case
        // English, so "Hull" and "hull" belong together, and an entry of Homonyms must be in lower
        // case to be found. If a sheet lacks a language, IndexOf gives -1 and the text becomes
        // empty instead of failing.
        var labels = Sheets
            .SelectMany(file =>
                file.Sheet.Rows.Select(row =>
                    (
                        Place: $"{file.Path}: {row.Key}",
                        Texts: Languages.All.ToDictionary(
                            language => language,
                            language =>
                                row.Texts.ElementAtOrDefault(file.Sheet.Languages.ToList().IndexOf(language)) ?? ""
                        )
                    )
                )
            )
            .Where(label => label.Texts[Languages.English].Split(' ').Length <= 4)
            .GroupBy(label => label.Texts[Languages.English].Trim().ToLowerInvariant())
            .Where(same => !Homonyms.Contains(same.Key));
        foreach (var same in labels)
        {
            // English comes first in Languages.All and is skipped, being what the labels are
            // grouped by.
            foreach (var language in Languages.All.Skip(1))
            {
                // The first label met sets the wording and the others are measured against it, so
                // the label reported is not necessarily the one to change. The comparison is
                // exact, and a difference in capitals counts.
                var first = same.First();
                foreach (var other in same.Skip(1).Where(other => other.Texts[language] != first.Texts[language]))
                    Expect(
                        false,
                        other.Place,
                        $"in {language}, \"{same.Key}\" is \"{other.Texts[language]}\" here but \"{first.Texts[language]}\" in {first.Place}."
                    );
            }
        }
    }

    /// <summary>
    /// The last value says whether the pair is free of breaches. "Hull panel" passes with either
    /// German word because the pattern for hull leaves out panels, and "Hold still." passes because
    /// hold counts only after words such as "the" or "your", or alone. "Hüllenbruch" fails because
    /// it contains neither "rumpf" nor "rümpf".
    /// </summary>
    [Theory]
    [InlineData("Hull", "Rumpf", true)]
    [InlineData("A beam that cuts rock and hulls alike.", "Ein Strahl, der Fels wie Rümpfe schneidet.", true)]
    [InlineData("Hull breach!", "Rumpfbruch!", true)]
    [InlineData("Hull", "Hülle", false)]
    [InlineData("Hull breach!", "Hüllenbruch!", false)]
    [InlineData("Hull panel", "Rumpfplatte", true)]
    [InlineData("Hull panel", "Panzerplatte", true)]
    [InlineData("Hold still.", "Halt still.", true)]
    [InlineData("The hold is full.", "Der Frachtraum ist voll.", true)]
    [InlineData("Is that ice in your hold?", "Ist das Eis in deinem Frachtraum?", true)]
    [InlineData("The hold is full.", "Der Laderaum ist voll.", false)]
    public void A_second_word_for_a_term_is_found_and_its_inflections_are_not(string english, string german, bool holds)
    {
        // The sheet has only two languages. Breaches skips those without a column, so only the
        // German word of each term is tried.
        var sheet = new LocalizationSheet(
            [Languages.English, Languages.German],
            [new LocalizationSheet.Row("Sample", [english, german])]
        );
        Assert.Equal(holds, !Breaches([("sample.csv", sheet)], Glossary).Any());
    }

    /// <summary>
    /// "Блуждающие огни" is cut to the stems "Блуждающ" and "огн", both of which "Блуждающих огней"
    /// still contains. "Hush money" passes because the place is called "The Hush", and without its
    /// article the English does not name it.
    /// </summary>
    [Theory]
    [InlineData(
        "Ghost Lights",
        "Блуждающие огни",
        "Clear the pickets from the Ghost Lights.",
        "Выбейте дозор из Блуждающих огней.",
        true
    )]
    [InlineData("The Blue Deep", "Синяя бездна", "Cobalt lies in the Blue Deep.", "Кобальт есть в Синей бездне.", true)]
    [InlineData(
        "Raiders’ Roost",
        "Гнездо налётчиков",
        "Jammers in Raiders’ Roost.",
        "Глушители из пиратского логова.",
        false
    )]
    [InlineData("The Hush", "Безмолвие", "Hush money", "Плата за тишину", true)]
    public void A_place_may_be_inflected_but_not_renamed(
        string english,
        string russian,
        string sentence,
        string translation,
        bool holds
    )
    {
        var sheet = new LocalizationSheet(
            [Languages.English, Languages.Russian],
            [
                new LocalizationSheet.Row("Place_Sample", [english, russian]),
                new LocalizationSheet.Row("Sample", [sentence, translation]),
            ]
        );
        // PlaceNames takes names only from a sheet with this file name. Under another name there
        // would be no terms, and the case that expects a breach would fail.
        var sheets = new[] { ("places.csv", sheet) };

        Assert.Equal(holds, !Breaches(sheets, [.. PlaceNames(sheets)]).Any());
    }

    /// <summary>
    /// Yields one entry for each term, row and language that fails, so the same row can come up
    /// several times. It is lazy: nothing is searched until a caller enumerates it.
    /// </summary>
    private static IEnumerable<(string Path, LocalizationSheet.Row Row, string Breach)> Breaches(
        IReadOnlyList<(string Path, LocalizationSheet Sheet)> sheets,
        IReadOnlyList<Term> glossary
    )
    {
        // Term.Words is matched to these languages by position alone, so it must follow the order
        // of Languages.All after English. Zip stops at the shorter list, so a term with too few
        // words leaves the last languages unchecked.
        var others = Languages.All.Skip(1).ToList();
        foreach (var term in glossary)
        {
            var english = new Regex(term.English, RegexOptions.IgnoreCase);
            foreach (var (path, sheet) in sheets)
            {
                // Columns are found by language in each sheet, so their order may differ. English
                // must be among them, because its text is taken without a test for a missing
                // column.
                var columns = sheet.Languages.ToList();
                foreach (
                    var row in sheet.Rows.Where(row => english.IsMatch(row.Texts[columns.IndexOf(Languages.English)]))
                )
                {
                    foreach (var (language, word) in others.Zip(term.Words))
                    {
                        var column = columns.IndexOf(language);
                        // A language that the sheet lacks, or for which the term has no word, is
                        // passed over and not reported.
                        if (column < 0 || word == "")
                            continue;
                        var text = row.Texts[column];
                        // Singleline lets a dot cross line breaks. German splits verbs, as in
                        // "Baue den Motor ein", and the stems of a place name may stand on
                        // different lines, so ".*" has to reach through the whole text.
                        if (!Regex.IsMatch(text, word, RegexOptions.IgnoreCase | RegexOptions.Singleline))
                            yield return (
                                path,
                                row,
                                $"in {language}, \"{text}\" does not call \"{english.Match(row.Texts[columns.IndexOf(Languages.English)]).Value}\" \"{word}\", as every other text does."
                            );
                    }
                }
            }
        }
    }

    /// <summary>
    /// A term for each named place of the places sheet: its English name, with the article when it has one, and in
    /// each language the stems of its name's words, so that a case ending or an article of its own may change.
    /// </summary>
    private static IEnumerable<Term> PlaceNames(IReadOnlyList<(string Path, LocalizationSheet Sheet)> sheets)
    {
        // The path is cut to its file name, so the sheet is found in whatever folder it lies.
        foreach (var (path, sheet) in sheets.Where(file => Path.GetFileName(file.Path) == "places.csv"))
        {
            var columns = sheet.Languages.ToList();
            foreach (var row in sheet.Rows.Where(row => !CommonWords.Contains(row.Key)))
            {
                var name = row.Texts[columns.IndexOf(Languages.English)];
                // The name is escaped first, so that its own signs are taken literally and the
                // brackets put in afterwards still work as a pattern. Either form of apostrophe
                // then matches, whichever the sentence uses.
                var english = Regex.Escape(name).Replace("’", "['’]");
                // Escaping leaves "The" as it is, so cutting three characters removes just the
                // article. "The Blue Deep" thus also matches "the Blue Deep" within a sentence.
                if (name.StartsWith("The ", StringComparison.Ordinal))
                    english = "[Tt]he" + english[3..];
                // A missing column gives an empty word instead of being left out. Dropping it
                // would shift the words after it to the wrong languages when Breaches pairs them
                // by position.
                yield return new Term(
                    $@"\b{english}\b",
                    [
                        .. Languages
                            .All.Skip(1)
                            .Select(language => (language, column: columns.IndexOf(language)))
                            .Select(found => found.column < 0 ? "" : Stems(found.language, row.Texts[found.column])),
                    ]
                );
            }
        }
    }

    /// <summary>
    /// Japanese, written without spaces, keeps the whole name; elsewhere each word of four letters or more must be
    /// there less its ending, in any order.
    /// </summary>
    private static string Stems(string language, string name)
    {
        if (language == Languages.Japanese)
            return Regex.Escape(name);
        // Words of three letters or fewer are dropped, those of four lose one letter and longer
        // ones lose two. "Синяя бездна" gives "Син" and "безд", which are both found in "Синей
        // бездне".
        var stems = Regex
            .Matches(name, @"\w+")
            .Select(word => word.Value)
            .Where(word => word.Length > 3)
            .Select(word => Regex.Escape(word.Length > 4 ? word[..^2] : word[..^1]));
        // Each stem becomes a lookahead, which consumes nothing, so all of them must be present
        // but may come in any order. A name with only short words gives an empty pattern, and
        // Breaches then skips that language.
        return string.Concat(stems.Select(stem => $"(?=.*{stem})"));
    }
}
