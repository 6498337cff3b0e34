/*
 * Proves that filling assets in parallel gives the same result as filling them on one core. Each
 * library is turned into lines of text by Dump, first the order in which assets are told that all
 * are loaded and then the full contents of each named asset. The test compares the lines of a
 * one-core library with those of several parallel ones. Writer does the deep walk and numbers the
 * objects it meets, so a difference in what is shared shows up as well as a difference in values.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using Veltarra.Content;

namespace Veltarra.Tests.Content;

public sealed class FillingTests
{
    /// <summary>
    /// Thread timing varies, so one matching run would prove little.
    /// </summary>
    private const int Runs = 4;

    /// <summary>
    /// The shipped files, with a few more among them whose assets hold others inline: the shipped ones hold none, and
    /// what is read inline must still be told that all are loaded in the order of the files.
    /// </summary>
    private static IReadOnlyList<ContentFile> Files { get; } =
    [
        .. VeltarraGame.Files.SelectMany<ContentFile, ContentFile>(
            (file, at) => at % 8 == 0 ? [file, new ContentFile($"Data/Quests/spoken-{at}.yaml", Spoken(at))] : [file]
        ),
    ];

    /// <summary>
    /// Every asset is written out whole: its fields in depth, other named assets by their name, what it holds inline in
    /// full, and where each asset stands in the order in which it is later told that all are loaded.
    /// </summary>
    [Fact]
    public void Filling_on_several_cores_gives_the_very_assets_that_filling_in_order_does()
    {
        var inOrder = Dump(AssetLibrary.Made(Files, VeltarraGame.Content().Forms, cores: 1));

        for (var run = 0; run < Runs; run++)
        {
            var atOnce = Dump(AssetLibrary.Made(Files, VeltarraGame.Content().Forms));
            // The range covers the longer dump, and a line past the end of the shorter one reads
            // as null, so it counts as a difference. Dumps of 10 and 12 lines that agree on the
            // first 10 give 10; equal dumps give -1.
            var differs = Enumerable
                .Range(0, Math.Max(inOrder.Count, atOnce.Count))
                .FirstOrDefault(line => inOrder.ElementAtOrDefault(line) != atOnce.ElementAtOrDefault(line), -1);
            Assert.True(
                differs < 0,
                $"run {run}, line {differs}:\n  in order: {inOrder.ElementAtOrDefault(differs)}\n  at once:  {atOnce.ElementAtOrDefault(differs)}"
            );
        }
    }

    /// <summary>
    /// The file number keeps the names distinct between the added files. The phrases run 1, 2, 3,
    /// 1, 2, 3 over the six cues, so neighbours differ and a mix-up is visible.
    /// </summary>
    private static string Spoken(int file) =>
        string.Join(
            "\n",
            Enumerable
                .Range(0, 6)
                .Select(cue =>
                    $"Spoken{file}_{cue}: !QuestCue {{ quest: LostBeacon, dialogue: {{ speaker: Oduya, phrases: {cue % 3 + 1} }} }}"
                )
        );

    private static List<string> Dump(AssetLibrary library)
    {
        var all = library.All(typeof(SettingsAsset)).ToList();
        // Assets that are in InOrder but not in this set are the ones held inline.
        var named = all.ToHashSet();
        var lines = new List<string>();
        foreach (var (at, asset) in library.InOrder.Index())
            lines.Add($"{at}: {asset.GetType().Name} {asset.AssetName} {(named.Contains(asset) ? "" : "inline")}");

        // One writer serves the whole dump, so its numbers run on from asset to asset.
        var writer = new Writer(named, library.InOrder.Index().ToDictionary(pair => pair.Item, pair => pair.Index));
        foreach (var asset in all)
            lines.Add($"{asset.AssetName} = {writer.Whole(asset)}");
        return lines;
    }

    /// <summary>Writes a value, and each object that it reaches once; a second meeting names the first.</summary>
    private sealed class Writer(HashSet<SettingsAsset> named, Dictionary<SettingsAsset, int> order)
    {
        private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

        /// <summary>
        /// Objects are told apart by reference, so two equal records stay two. This is not cleared
        /// between assets, which lets an object shared by two of them appear as the same number in
        /// both.
        /// </summary>
        private readonly Dictionary<object, int> met = new(ReferenceEqualityComparer.Instance);
        private readonly StringBuilder text = new();

        public string Whole(SettingsAsset asset)
        {
            text.Clear();
            // Going through Write would give only the asset's name. Open adds the asset to the met
            // objects and would throw on a second call for it, so each named asset may be passed
            // here only once.
            Open(asset);
            return text.ToString();
        }

        private void Write(object? value)
        {
            // The order of the cases matters: a string is also enumerable and a named asset is
            // also an object with fields, so both must be caught before the default case opens
            // them.
            switch (value)
            {
                case null:
                    text.Append("null");
                    break;
                case string words:
                    text.Append('"').Append(words).Append('"');
                    break;
                case Enum or decimal or _ when value.GetType().IsPrimitive:
                    text.Append(Convert.ToString(value, CultureInfo.InvariantCulture));
                    break;
                case SettingsAsset asset when named.Contains(asset):
                    text.Append('@').Append(asset.AssetName);
                    break;
                case Type type:
                    text.Append(type.Name);
                    break;
                case Template template:
                    text.Append($"template {template.Name} as {template.GetType().Name}");
                    break;
                case Texture texture:
                    text.Append($"texture {texture.Name}");
                    break;
                // The target is followed too, so a lambda is compared by the values it has
                // captured and not by its method alone.
                case Delegate call:
                    foreach (var each in call.GetInvocationList())
                    {
                        text.Append(each.Method.Name).Append('(');
                        Write(each.Target);
                        text.Append(')');
                    }
                    break;
                default:
                    // A boxed value type is a new object at each read, so its reference says
                    // nothing and it is written out every time.
                    if (value.GetType().IsValueType || !met.ContainsKey(value))
                        Open(value);
                    else
                        text.Append('#').Append(met[value]);
                    break;
            }
        }

        private void Open(object value)
        {
            var type = value.GetType();
            // The object is entered before its contents are written, so a cycle back to it ends in
            // a number instead of endless recursion. Numbers start at 0.
            if (!type.IsValueType)
                met.Add(value, met.Count);
            text.Append(type.Name);
            // An asset that is missing from the order is marked -1.
            if (value is SettingsAsset asset)
                text.Append($" told {order.GetValueOrDefault(asset, -1)}");

            // A collection is written by its items alone; its private fields, such as spare
            // capacity, are no part of the comparison.
            if (value is IEnumerable items)
            {
                text.Append(" [");
                foreach (var item in items)
                {
                    Write(item);
                    text.Append(", ");
                }

                text.Append(']');
                return;
            }

            text.Append(" {");
            // Reflection on a derived type leaves out the private fields of its bases, so each
            // level is visited in turn. DeclaredOnly keeps inherited fields from being written
            // twice.
            for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
            {
                foreach (var field in level.GetFields(Fields | BindingFlags.DeclaredOnly))
                {
                    if (field.FieldType.IsPointer || IsKeptAside(field.FieldType))
                        continue;
                    text.Append(field.Name).Append(": ");
                    Write(field.GetValue(value));
                    text.Append("; ");
                }
            }

            text.Append('}');
        }

        /// <summary>What is made lazily, or only later, and so is not part of what filling gives.</summary>
        private static bool IsKeptAside(Type type) =>
            type.IsGenericType
            && (type.GetGenericTypeDefinition() == typeof(Lazy<>) || type.GetGenericTypeDefinition() == typeof(Task<>));
    }
}
