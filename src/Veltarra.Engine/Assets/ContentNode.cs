using System.Reflection;
using System.Runtime.CompilerServices;
using YamlDotNet.RepresentationModel;

namespace Veltarra.Engine.Assets;

/// <summary>A value in a content file, which knows where it stands. Asking it for the wrong shape is a content fault.</summary>
public sealed class ContentNode
{
    private const string MergeKey = "<<";

    private readonly YamlNode yaml;
    private readonly string path;
    private long line;

    internal ContentNode(YamlNode yaml, string path, AssetLibrary library) =>
        (this.yaml, this.path, Library, line) = (yaml, path, library, yaml.Start.Line);

    public string Location => $"{path}:{line}";
    public bool IsText => yaml is YamlScalarNode;
    public bool IsList => yaml is YamlSequenceNode;
    public bool IsMap => yaml is YamlMappingNode;

    public string Text => yaml is YamlScalarNode scalar ? scalar.Value ?? "" : throw Fault("expected a single value.");

    public IReadOnlyList<ContentNode> Items =>
        yaml is YamlSequenceNode list ? [.. list.Select(Child)] : throw Fault("expected a list, such as [a, b].");

    /// <summary>A map's entries in the file's order, after those that it merges in with <c>&lt;&lt;</c>.</summary>
    public IReadOnlyList<(string Name, ContentNode Node)> Entries =>
        field ??= yaml switch
        {
            YamlMappingNode map => Merge([.. map.Select(pair => (Child(pair.Key).Text, Child(pair.Value)))]),
            YamlScalarNode { Value: "" } => [],
            _ => throw Fault("expected fields, each written as \"name: value\"."),
        };

    /// <summary>The form <c>Name</c> or <c>Name: value</c>, which picks one of several kinds.</summary>
    public (string Name, ContentNode Value) Choice =>
        IsText ? (Text, new ContentNode(new YamlScalarNode(""), path, Library) { line = line })
        : Entries is [var only] ? only
        : throw Fault("expected one name with its value.");

    internal AssetLibrary Library { get; }

    public ContentNode? this[string name] => Entries.FirstOrDefault(entry => entry.Name == name).Node;

    public ContentException Fault(string problem) => new($"{Location}: {problem}");

    public ContentException Unknown(string what, string name, IEnumerable<string> known) =>
        Fault($"unknown {what} \"{name}\". {Suggestions.For(name, known)}");

    /// <summary>Reads it in the form that the type has in content files.</summary>
    public T Read<T>() => (T)Read(typeof(T));

    /// <inheritdoc cref="Read{T}"/>
    public object Read(Type type) => Library.Forms.Read(this, type);

    /// <summary>Reads it field by field: the long form of a type that also has a short one.</summary>
    public T ReadFields<T>() => (T)ReadFields(typeof(T));

    /// <inheritdoc cref="ReadFields{T}"/>
    public object ReadFields(Type type)
    {
        var record = Create(type);
        Fill(record);
        return record;
    }

    /// <summary>Sets the record's fields from this map. Entries that the caller reads itself are passed over.</summary>
    public void Fill(object record, params string[] except)
    {
        var fields = RecordShape.Of(record.GetType()).Fields;
        foreach (var (name, node) in Entries.Where(entry => !except.Contains(entry.Name)))
        {
            var field =
                Array.Find(fields, field => RecordShape.NameOf(field) == name)
                ?? throw node.Unknown(
                    $"field of {record.GetType().Name}",
                    name,
                    fields.Select(RecordShape.NameOf).Concat(except)
                );
            field.SetValue(record, node.Read(field.FieldType));
            if (field.GetCustomAttribute<KeyOfAttribute>() is { } keys)
                node.CheckKeys(keys.Asset);
        }

        if (Array.Find(fields, field => IsMissing(record, field)) is { } missing)
            throw Fault($"a {record.GetType().Name} needs the field \"{missing.Name}\".");
    }

    /// <summary>The asset of that kind and name; a wrong name is reported at this node.</summary>
    public T Asset<T>(string name)
        where T : SettingsAsset => (T)Asset(typeof(T), name);

    internal SettingsAsset Asset(Type type, string name) =>
        Library.Find(type, name) ?? throw Fault(Library.DescribeUnknown(type, name));

    /// <summary>An empty record of the declared type, or of the subclass that the node's <c>!Tag</c> names.</summary>
    internal object Create(Type declared, string? untaggedType = null)
    {
        var name = yaml.Tag.IsEmpty ? untaggedType : yaml.Tag.Value.TrimStart('!');
        if (name is null && !declared.IsAbstract)
            return RecordShape.Of(declared).Create();

        var kinds = Library.Forms.KindsOf(declared);
        if (kinds.GetValueOrDefault(name ?? "") is { } kind)
            return RecordShape.Of(kind).Create();

        throw yaml.Tag.IsEmpty
            ? Fault($"say what this is, with a tag such as !{kinds.Keys.FirstOrDefault()}.")
            : Unknown("type", name!, kinds.Keys);
    }

    private static List<(string Name, ContentNode Node)> Merge(List<(string Name, ContentNode Node)> own) =>
        [
            .. own.Where(entry => entry.Name == MergeKey)
                .SelectMany(entry => entry.Node.Entries)
                .Where(inherited => !own.Exists(entry => entry.Name == inherited.Name)),
            .. own.Where(entry => entry.Name != MergeKey),
        ];

    private bool IsMissing(object record, FieldInfo field) =>
        field.IsDefined(typeof(RequiredMemberAttribute))
        && this[field.Name] is null
        && field.GetValue(record) is not string { Length: > 0 };

    private void CheckKeys(Type asset)
    {
        foreach (var key in (IsList ? Items : [this]).Where(key => key.Text != ""))
            key.Asset(asset, key.Text);
    }

    private ContentNode Child(YamlNode child) => new(child, path, Library);
}
