/*
 * Registers the readers that turn the nodes of a catalogue into typed game data. AddDataForms is
 * the entry point and chains through the groups for amounts, ships and micromodules, each handing
 * on the same kind of forms object. Readers build on one another through Read, so a list of
 * ItemSaveData is made from the List<ItemBatch> form, and a damage or parameter name goes through
 * Named. Malformed text raises a fault on the node that holds it.
 */
using Veltarra.Content.Models;
using Veltarra.Content.Theme;

namespace Veltarra.Content.Data;

/// <summary>The short forms in which the catalogues are written.</summary>
public static class DataForms
{
    /// <summary>
    /// A constant, because ReadDamage matches it inside a list pattern. That pattern also fixes the
    /// order: the piercing entry must come second, and there must be exactly two entries.
    /// </summary>
    private const string Piercing = "piercing";

    public static ContentForms AddDataForms(this ContentForms forms) =>
        forms
            .Add(ReadIcon)
            .Add(ReadMaterial)
            .Add(node => LayerMask.Of([.. node.Items.Select(layer => Layers.Named(layer.Text))]))
            .AddAmounts()
            .AddShips()
            .AddMicromodules();

    /// <summary>Items with their counts: <c>{ IronOre: 5, Energy: 2 }</c>.</summary>
    private static ContentForms AddAmounts(this ContentForms forms) =>
        forms
            .Add(node => ReadAmount(node.Choice))
            .Add(node => node.Entries.Select(ReadAmount).ToArray())
            .Add(node => node.Entries.Select(ReadBatch).ToList())
            .Add(node => node.Read<List<ItemBatch>>().ConvertAll(batch => new ItemSaveData(batch.key, batch.count)));

    /// <summary>
    /// ReadPool must be closed over a concrete item type to be registered, so a further kind of
    /// equipment needs its own line here.
    /// </summary>
    private static ContentForms AddShips(this ContentForms forms) =>
        forms
            .Add(node => new ShipSlotData { tier = node.Read<int>() })
            .Add(ReadWeaponSlot)
            .Add(ReadDamage)
            .Add(ReadPool<MainWeaponData>)
            .Add(ReadPool<AdditionalEquipmentData>)
            .Add(ReadPool<MicromoduleData>)
            .Add(ReadPool<MainEngineData>)
            .Add(ReadPool<CruiseEngineData>)
            .Add(ReadPool<CollectorData>)
            .Add(ReadPool<GeneratorData>)
            .Add(node => new RandomMicromoduleGenerator<MicromoduleGenerator>(
                ReadCandidates<MicromoduleGenerator>(node)
            ));

    /// <summary>Parameters with their values or weights: <c>{ ChangeHealth: 20 }</c>.</summary>
    private static ContentForms AddMicromodules(this ContentForms forms) =>
        forms
            .Add(ReadRange)
            .Add(node => ReadParameters(node, (type, value) => new MicromoduleParameter(type, value)))
            .Add(node =>
                ReadParameters(
                    node,
                    (type, weight) => new ProbableParameter { parameterType = type, weightInProbabilities = weight }
                )
            );

    /// <summary><c>Ingot</c>, <c>"Ingot #E08A4C"</c>, or a picture of a model: <c>ship Mole</c>, <c>module Hub_1</c>.</summary>
    private static Sprite ReadIcon(ContentNode node) =>
        node.Text.Split(' ') switch
        {
            ["ship", var key] => ShipModels.Get(key).In(Livery.Player).Icon,
            ["module", var key] => ModuleModels.Get(key).Model.Icon,
            _ => Icons.Find(node.Text) ?? throw node.Unknown("icon", node.Text, Icons.All.Keys),
        };

    /// <summary><c>{ Unlit: "#4FD6FF55" }</c>. It is blended if the colour lets anything through.</summary>
    private static Material ReadMaterial(ContentNode node)
    {
        // The entry's name is the shading and its value the tint.
        var (shading, tint) = node.Choice;
        var color = tint.Read<Color>();
        return new(Named<Shading>(node, shading), color, IsBlended: color.A < 1);
    }

    /// <summary>
    /// ReadBatch also comes through here although it keeps only the count, so its key is looked up
    /// as an ItemData too.
    /// </summary>
    private static ItemBatchWithData ReadAmount((string Key, ContentNode Count) entry) =>
        new(entry.Count.Asset<ItemData>(entry.Key), entry.Count.Read<int>());

    // The item may not be filled in yet, but its name is its key.
    private static ItemBatch ReadBatch((string Key, ContentNode Count) entry) =>
        new(ReadAmount(entry).count, entry.Key);

    /// <summary><c>3</c> or <c>3 mining</c>.</summary>
    private static WeaponSlotData ReadWeaponSlot(ContentNode node)
    {
        // Splitting on single spaces means a doubled space yields an empty word: "3  mining" gives
        // three words and is refused.
        var words = node.Text.Split(' ');
        if (words.Length > 2 || !int.TryParse(words[0], out var tier))
            throw node.Fault("expected a tier, or a tier and a damage type, such as \"3 mining\".");

        // "3" gives tier 3 with common damage; "3 mining" matches the two-word pattern and takes
        // its type from the second word.
        return new()
        {
            tier = tier,
            damageType = words is [_, var type] ? Named<DamageType>(node, type) : DamageType.common,
        };
    }

    /// <summary><c>{ mining: 20, piercing: 60 }</c>.</summary>
    private static DividedDamage ReadDamage(ContentNode node) =>
        node.Entries is [var (type, amount), (Piercing, var piercing)]
            ? new(amount.Read<float>(), Named<DamageType>(node, type), piercing.Read<float>())
            : throw node.Fault($"expected a damage such as {{ mining: 20, {Piercing}: 60 }}.");

    /// <summary>
    /// A single name becomes a pool of one. "none" turns into a null candidate before any lookup,
    /// so [none, X] can draw an empty slot.
    /// </summary>
    private static RandomEquipment<T> ReadPool<T>(ContentNode node)
        where T : Item => new(ReadCandidates<T>(node));

    /// <summary>One name, or a list to draw from. "none" leaves the slot empty.</summary>
    private static T?[] ReadCandidates<T>(ContentNode node)
        where T : Item =>
        [.. (node.IsList ? node.Items : [node]).Select(item => item.Text == "none" ? null : item.Read<T>())];

    /// <summary><c>2</c> or <c>[1, 3]</c>.</summary>
    private static MinMaxValueInt ReadRange(ContentNode node) =>
        (node.IsList ? node.Read<int[]>() : [node.Read<int>()]) is { Length: 1 or 2 } ends
            ? new() { min = ends[0], max = ends[^1] }
            : throw node.Fault("expected a number, or a range such as [1, 3].");

    /// <summary>
    /// The return type of make decides which list is built, which lets the same notation serve both
    /// fixed values and weights. Entries keep their written order.
    /// </summary>
    private static List<T> ReadParameters<T>(ContentNode node, Func<ParametersType, float, T> make) =>
        [
            .. node.Entries.Select(entry =>
                make(Named<ParametersType>(entry.Node, entry.Name), entry.Node.Read<float>())
            ),
        ];

    /// <summary>
    /// The exact, case-sensitive check against the names comes first because Enum.Parse alone would
    /// also accept numbers such as "3" and comma-separated lists.
    /// </summary>
    private static T Named<T>(ContentNode node, string name)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(name)
            ? Enum.Parse<T>(name)
            : throw node.Unknown(typeof(T).Name, name, Enum.GetNames<T>());
}
