using System.Collections.Concurrent;
using System.Reflection;

namespace Veltarra.Engine.Assets;

/// <summary>How a game's types are written in its content files, beyond the <see cref="StandardForms"/>.</summary>
/// <param name="assemblies">Where the classes are that the files name with a <c>!Tag</c>.</param>
public sealed class ContentForms(params Assembly[] assemblies)
{
    private readonly Dictionary<Type, Func<ContentNode, object>> readers = [];
    private readonly Dictionary<Type, Action<SettingsAsset, ContentNode>> fillers = [];
    private readonly ConcurrentDictionary<Type, Dictionary<string, Type>> kinds = [];

    /// <summary>
    /// Listing the assemblies' types costs more than all else that finding kinds does, so it is done once, and begun on a
    /// spare core as soon as the forms are made.
    /// </summary>
    private readonly Task<Type[]> concreteTypes = Task.Run(() =>
        assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && !type.ContainsGenericParameters)
            .ToArray()
    );

    internal Dictionary<string, Template> Templates { get; } = [];

    internal Dictionary<string, Delegate> Calls { get; } = [];

    /// <summary>Gives a type a form of its own. Assets that it refers to exist by then, but may still be empty.</summary>
    public ContentForms Add<T>(Func<ContentNode, T> read)
        where T : notnull
    {
        readers.Add(typeof(T), node => read(node));
        return this;
    }

    /// <summary>Gives a kind of asset a form of its own.</summary>
    public ContentForms AddAsset<T>(Action<T, ContentNode> fill)
        where T : SettingsAsset
    {
        fillers.Add(typeof(T), (asset, node) => fill((T)asset, node));
        return this;
    }

    /// <summary>For things that are made in code and named in files, such as icons and sounds.</summary>
    public ContentForms AddNamed<T>(string what, IEnumerable<string> names, Func<string, T> get)
        where T : notnull =>
        Add(node => names.Contains(node.Text) ? get(node.Text) : throw node.Unknown(what, node.Text, names));

    /// <summary>Lets files name these templates.</summary>
    public ContentForms AddTemplates(params IEnumerable<Template> templates)
    {
        foreach (var template in templates)
        {
            if (!Templates.TryAdd(template.Name, template))
                throw new ContentException($"Two templates are called \"{template.Name}\". Rename one.");
        }

        return this;
    }

    /// <summary>Lets files bind the call to an event, as <c>Name</c>, <c>Name: argument</c> or <c>Name: [a, b]</c>.</summary>
    public ContentForms AddCall(string name, Delegate call)
    {
        Calls.Add(name, call);
        return this;
    }

    /// <summary>Every template that files can name.</summary>
    public IEnumerable<Template> AllTemplates => Templates.Values;

    internal object Read(ContentNode node, Type type) =>
        readers.TryGetValue(type, out var read) ? read(node) : StandardForms.Read(node, type);

    /// <summary>An asset with a text field <c>key</c> need not repeat its name there.</summary>
    internal void Fill(SettingsAsset asset, ContentNode node)
    {
        var fields = RecordShape.Of(asset.GetType()).Fields;
        Array
            .Find(fields, field => field.Name == "key" && field.FieldType == typeof(string))
            ?.SetValue(asset, asset.AssetName);

        if (fillers.TryGetValue(asset.GetType(), out var fill))
            fill(asset, node);
        else
            node.Fill(asset);
    }

    /// <summary>Asked from the cores that fill assets, each of which may be the first to ask.</summary>
    internal Dictionary<string, Type> KindsOf(Type declared) =>
        kinds.GetOrAdd(
            declared,
            static (declared, types) =>
                types
                    .GetAwaiter()
                    .GetResult()
                    .Where(type => type.IsAssignableTo(declared))
                    .DistinctBy(type => type.Name)
                    .ToDictionary(type => type.Name),
            concreteTypes
        );
}
