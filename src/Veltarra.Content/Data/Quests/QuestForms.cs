/*
 * Teaches a set of content forms to read quests, chains, dialogues, objectives and phrases from
 * content nodes. AddQuestForms registers a reader for each, and the readers reach one another
 * through the node's Read, so that a chain step's dialogue comes to ReadDialogue and a listed
 * phrase to ReadPhrase. Quests go to a new QuestReader for each graph. Pick, Needed and Allow are
 * the checks that both classes share: they throw errors made by the node at fault.
 */
using Veltarra.Content.Art;

namespace Veltarra.Content.Data;

/// <summary>The short forms in which quests, chains and dialogues are written.</summary>
public static class QuestForms
{
    private static readonly (string Field, PointerType Type)[] PointerFields =
    [
        ("zone", PointerType.zone),
        ("object", PointerType.areaObject),
        ("position", PointerType.position),
    ];

    public static ContentForms AddQuestForms(this ContentForms forms) =>
        forms
            .AddAsset<QuestGraph>((graph, node) => new QuestReader(graph).Read(node))
            .AddAsset<ChainGraph>(ReadChain)
            .AddAsset<DialogueConstructor>(ReadDialogue)
            .Add(ReadObjectives)
            .Add(ReadPhrase)
            .AddQuestCalls();

    /// <summary>The entry that this node names; a wrong name is reported there.</summary>
    internal static T Pick<T>(this ContentNode name, string what, IReadOnlyDictionary<string, T> known) =>
        known.TryGetValue(name.Text, out var found) ? found : throw name.Unknown(what, name.Text, known.Keys);

    internal static ContentNode Needed(this ContentNode node, string field) =>
        node[field] ?? throw node.Fault($"the field \"{field}\" is missing.");

    /// <summary>
    /// Throws at the first field that is not listed, so a misspelt field stops the loading instead
    /// of being ignored.
    /// </summary>
    internal static void Allow(this ContentNode node, params string[] fields)
    {
        foreach (var (name, value) in node.Entries.Where(entry => !fields.Contains(entry.Name)))
            throw value.Unknown("field", name, fields);
    }

    /// <summary><c>{ Kind: settings, ... }</c>, or a list of such where a kind occurs twice.</summary>
    private static List<DinamicDataElement> ReadObjectives(ContentNode node) =>
        [
            .. (
                node.IsList ? node.Items.Select(item => item.Choice)
                : node.IsText ? [node.Choice]
                : node.Entries
            ).Select(ReadObjective),
        ];

    /// <summary>
    /// Starts from a data object with default values, of the type that belongs to the kind, fills
    /// it from the settings and stores it as JSON beside the kind.
    /// </summary>
    private static DinamicDataElement ReadObjective((string Kind, ContentNode Settings) objective)
    {
        var (name, node) = objective;
        // The name is compared with the enum's names first because Enum.Parse would also take a
        // number such as "3".
        if (!Enum.GetNames<QuestDinamicsNames>().Contains(name))
            throw node.Unknown("objective", name, Enum.GetNames<QuestDinamicsNames>());

        var kind = Enum.Parse<QuestDinamicsNames>(name);
        var data = (ObjectiveData)RecordJson.Read("{}", ObjectiveKinds.Create(kind).DataType);
        // The pointer fields are named here because the loop below reads them. If several are
        // given, the last in PointerFields wins, so a position goes before an object and an object
        // before a zone.
        node.Fill(data, [.. PointerFields.Select(pointer => pointer.Field)]);
        foreach (var (field, type) in PointerFields)
        {
            if (node[field] is { } place)
                data.pointer = ReadPointer(type, place);
        }

        return new(kind, RecordJson.Write(data));
    }

    /// <summary>
    /// The area is the home area whatever the type. Just one of position, object key and zone key
    /// is filled, as the type says; the others stay at their defaults.
    /// </summary>
    private static PointerData ReadPointer(PointerType type, ContentNode place) =>
        new(
            StationSaveData.HomeAreaKey,
            type == PointerType.position ? place.Read<Vector3>() : default,
            type,
            objectKey: type == PointerType.areaObject ? place.Text : "",
            zoneKey: type == PointerType.zone ? place.Text : ""
        );

    private static void ReadChain(ChainGraph chain, ContentNode node)
    {
        var data = chain.Add(new ChainDataNode { placeNameKey = $"{chain.key}_name" });
        node.Fill(data, "steps");
        var entries = node.Needed("steps").Entries;
        // All steps are made before any route, so that "next" can name a step written further
        // down. A step's name is also its quest's key, and ToDictionary throws on a repeated one,
        // so a quest can stand only once in a chain.
        var steps = entries.ToDictionary(step => step.Name, step => chain.Add(ReadStep(step.Name, step.Node)));
        if (entries is [var first, ..])
            data.StartWith(steps[first.Name]);

        foreach (var (name, step) in entries)
        {
            if (step["next"] is not { } next)
                continue;

            // A plain name is the route for any ending. A map gives a route for each ending: {
            // Done: B } sets routes["Done"] to step B.
            foreach (var (ending, target) in next.IsText ? [(ChainStepNode.AnyEnding, next)] : next.Entries)
                steps[name].routes[ending] = target.Pick("step", steps);
        }
    }

    private static ChainStepNode ReadStep(string quest, ContentNode node)
    {
        node.Allow("dialogue", "next", "onStart", "onEnd");
        return new()
        {
            key = quest,
            quest = node.Asset<QuestGraph>(quest),
            dialogue = node["dialogue"]?.Read<DialogueConstructor>(),
            OnStartStep = node["onStart"]?.Read<BindableEvent>(),
            OnEndStep = node["onEnd"]?.Read<BindableEvent>(),
        };
    }

    /// <summary>A number of phrases stands for the texts Name_1, Name_2 and so on.</summary>
    private static void ReadDialogue(DialogueConstructor dialogue, ContentNode node)
    {
        node.Allow("speaker", "phrases");
        var (speaker, phrases) = (node.Needed("speaker"), node.Needed("phrases"));
        dialogue.speakerIcon = speaker.Pick("speaker", Cast.Portraits);
        dialogue.speakerNameKey = $"Speaker_{speaker.Text}";
        // With the asset name Intro, the number 3 gives the keys Intro_1, Intro_2 and Intro_3.
        // Zero gives no phrases, and a negative number makes Range throw.
        dialogue.phrases = phrases.IsList
            ? phrases.Read<List<DialoguePhrase>>()
            : [.. Enumerable.Range(1, phrases.Read<int>()).Select(n => Phrase($"{dialogue.AssetName}_{n}"))];
    }

    /// <summary><c>Key</c>, or <c>{ text: Key, if: { Flag: OtherKey } }</c>, or the long form.</summary>
    private static DialoguePhrase ReadPhrase(ContentNode node)
    {
        if (node.IsText)
            return Phrase(node.Text);
        // Without "text" the node is taken as the long form. With it, "if" is required, since a
        // phrase without variants is written as a bare key.
        if (node["text"] is not { } text)
            return node.ReadFields<DialoguePhrase>();

        node.Allow("text", "if");
        return Phrase(text.Text, [.. node.Needed("if").Entries.Select(flag => Variant(flag.Name, flag.Node.Text))]);
    }

    private static DialoguePhrase Phrase(string key, params PhraseVariant[] variants) =>
        new()
        {
            defaultPhrase = new() { textKey = key },
            variants = variants,
        };

    /// <summary>
    /// A text that applies while the state named by the flag is true.
    /// </summary>
    private static PhraseVariant Variant(string flag, string key) =>
        new()
        {
            conditionsList = new() { conditions = [new ConditionByState { stateKey = flag, ItShouldBeTrue = true }] },
            phrase = new() { textKey = key },
        };
}
