using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Veltarra.Engine.Assets;

/// <summary>
/// Reads the YAML files. Every asset is first made empty, then filled, then told: so references may go in any
/// direction, in cycles too.
/// </summary>
internal sealed class AssetLibrary(IReadOnlyList<ContentFile> files, ContentForms forms)
{
    /// <summary>Enough for the reading to keep ahead of the declaring; the other spare cores bake meshes and read pictures.</summary>
    private const int ReadingCores = 4;

    /// <summary>The assets are filled on as many, each on its own.</summary>
    private const int FillingCores = 6;

    /// <summary>Where the asset being filled on this thread keeps what it reads inline, so that they follow it in order.</summary>
    [ThreadStatic]
    private static List<(SettingsAsset Asset, ContentNode Node)>? inlineOfFilling;

    /// <summary>The library whose assets are being told on this thread that all are filled.</summary>
    [ThreadStatic]
    private static AssetLibrary? finishing;

    /// <summary>Files being read on another core, by the reference of the file, which the next library to load takes.</summary>
    private static readonly ConditionalWeakTable<ContentFile, Task<YamlStream>> ReadingAhead = [];

    /// <summary>Libraries being made, filled and told on another core, by their forms, which the next game of them takes.</summary>
    private static readonly ConditionalWeakTable<ContentForms, Task<AssetLibrary>> FillingAhead = [];

    private readonly List<SettingsAsset> named = [];
    private readonly Dictionary<string, List<SettingsAsset>> byName = [];
    private readonly OrderedDictionary<SettingsAsset, ContentNode> sources = [];
    private bool isFinished;

    public IReadOnlyList<ContentFile> Files => files;
    public ContentForms Forms => forms;

    /// <summary>
    /// The library of these files, made and filled: the one started ahead for them, which is told that it is loaded
    /// too, or a new one, which still has to be.
    /// </summary>
    public static AssetLibrary Fill(IReadOnlyList<ContentFile> files, ContentForms forms)
    {
        Task<AssetLibrary>? filling;
        lock (FillingAhead)
        {
            if (FillingAhead.TryGetValue(forms, out filling))
                FillingAhead.Remove(forms);
        }

        if (filling is not null)
        {
            var library = filling.GetAwaiter().GetResult();
            if (ReferenceEquals(library.Files, files))
                return library;
        }

        return Made(files, forms);
    }

    /// <summary>The library that the store serves on this thread while it tells its assets, if any.</summary>
    internal static AssetLibrary? Finishing => finishing;

    /// <summary>
    /// Starts making, filling and finishing the library on a spare core, while the game's window opens; the files' YAML
    /// is read on others. The forms are filled by one library at a time, so a second call while the first is pending
    /// starts nothing.
    /// </summary>
    public static void FillAhead(IReadOnlyList<ContentFile> files, ContentForms forms)
    {
        ReadAhead(files);
        lock (FillingAhead)
        {
            if (!FillingAhead.TryGetValue(forms, out _))
                FillingAhead.Add(forms, Task.Run(() => Made(files, forms).Finished()));
        }
    }

    /// <summary>Tells every asset that all are filled, in the order of the files, once.</summary>
    public void Finish()
    {
        if (isFinished)
            return;

        // What the assets ask the store for while they are told comes from this library, even before it is the game's.
        finishing = this;
        try
        {
            foreach (var (asset, node) in sources)
                Finish(asset, node);
        }
        finally
        {
            finishing = null;
        }

        isFinished = true;
    }

    private AssetLibrary Finished()
    {
        Finish();
        return this;
    }

    public SettingsAsset? Find(Type type, string name) => byName.GetValueOrDefault(name)?.Find(type.IsInstanceOfType);

    public IEnumerable<SettingsAsset> All(Type type) => named.Where(type.IsInstanceOfType);

    /// <summary>Every asset, the inline ones too, in the order in which they are told that all are filled.</summary>
    internal IEnumerable<SettingsAsset> InOrder => sources.Keys;

    public string Locate(SettingsAsset asset) => sources.GetValueOrDefault(asset)?.Location ?? "code";

    public string DescribeUnknown(Type type, string name) =>
        $"no {type.Name} is called \"{name}\". {Suggestions.For(name, All(type).Select(asset => asset.AssetName))}";

    /// <summary>An asset that is written where it is used, and so has no name of its own.</summary>
    public SettingsAsset ReadInline(Type type, ContentNode node)
    {
        var asset = (SettingsAsset)node.Create(type);
        asset.AssetName = asset.GetType().Name;
        if (inlineOfFilling is { } kept)
            kept.Add((asset, node));
        else
            sources.Add(asset, node);
        forms.Fill(asset, node);
        return asset;
    }

    /// <summary>The class just under <see cref="SettingsAsset"/>. Names are unique within it.</summary>
    private static Type FamilyOf(Type type) => type.BaseType == typeof(SettingsAsset) ? type : FamilyOf(type.BaseType!);

    /// <param name="cores">How many assets are filled at once; one fills them one after another, as they come.</param>
    internal static AssetLibrary Made(IReadOnlyList<ContentFile> files, ContentForms forms, int cores = FillingCores)
    {
        var library = new AssetLibrary(files, forms);
        library.DeclareAndFill(cores);
        return library;
    }

    private void DeclareAndFill(int cores)
    {
        foreach (var file in files.Where(IsYaml))
        {
            foreach (var (name, node) in Parse(file))
                Declare(name, node);
        }

        FillAll(cores);
    }

    /// <summary>
    /// Fills the named assets on several cores. What each reads inline, and the first fault, come out in the order that
    /// filling them one after another would give.
    /// </summary>
    private void FillAll(int cores)
    {
        if (cores == 1)
        {
            foreach (var asset in named)
                forms.Fill(asset, sources[asset]);
            return;
        }

        var nodes = named.ConvertAll(asset => sources[asset]);
        var inline = new List<(SettingsAsset, ContentNode)>[named.Count];
        var faults = new ExceptionDispatchInfo?[named.Count];
        Parallel.For(
            0,
            named.Count,
            new ParallelOptions { MaxDegreeOfParallelism = cores },
            at =>
            {
                inlineOfFilling = inline[at] = [];
                try
                {
                    forms.Fill(named[at], nodes[at]);
                }
                catch (Exception fault)
                {
                    faults[at] = ExceptionDispatchInfo.Capture(fault);
                }
                finally
                {
                    inlineOfFilling = null;
                }
            }
        );

        Array.Find(faults, fault => fault is not null)?.Throw();
        foreach (var (asset, node) in inline.SelectMany(kept => kept))
            sources.Add(asset, node);
    }

    private static void Finish(SettingsAsset asset, ContentNode node)
    {
        try
        {
            asset.OnLoaded();
        }
        catch (ContentException fault)
        {
            throw node.Fault($"{asset.AssetName}: {fault.Message}");
        }
    }

    /// <summary>
    /// Starts reading the files' YAML on spare cores, for a library that loads them later to take. Each core takes the
    /// next file in their order, so the first ones, which the library waits for first, are read first.
    /// </summary>
    public static void ReadAhead(IEnumerable<ContentFile> files)
    {
        List<(ContentFile File, TaskCompletionSource<YamlStream> Tree)> queue = [];
        foreach (var file in files.Where(IsYaml))
        {
            var tree = new TaskCompletionSource<YamlStream>(TaskCreationOptions.RunContinuationsAsynchronously);
            if (ReadingAhead.TryAdd(file, tree.Task))
                queue.Add((file, tree));
        }

        var next = -1;
        for (var reader = 0; reader < Math.Min(ReadingCores, queue.Count); reader++)
        {
            Task.Run(() =>
            {
                for (var at = Interlocked.Increment(ref next); at < queue.Count; at = Interlocked.Increment(ref next))
                {
                    var (file, tree) = queue[at];
                    try
                    {
                        tree.SetResult(Tree(file));
                    }
                    catch (Exception fault)
                    {
                        tree.SetException(fault);
                    }
                }
            });
        }
    }

    private static bool IsYaml(ContentFile file) => file.Path.EndsWith(".yaml", StringComparison.Ordinal);

    private static YamlStream Tree(ContentFile file)
    {
        var yaml = new YamlStream();
        var parser = new Parser(new StringReader(file.Text));
        try
        {
            yaml.Load(parser);
            return yaml;
        }
        catch (InvalidOperationException)
        {
            // The library's own way of tripping over a bracket that stays open.
            throw new ContentException($"{file.Path}:{parser.Current?.Start.Line}: not valid YAML. Close the bracket.");
        }
        catch (YamlException fault)
        {
            throw new ContentException($"{file.Path}:{fault.Start.Line}: not valid YAML. {fault.Message}");
        }
    }

    private IEnumerable<(string Name, ContentNode Node)> Parse(ContentFile file)
    {
        // A tree read ahead serves one library; another reads the file again.
        var yaml =
            ReadingAhead.TryGetValue(file, out var reading) && ReadingAhead.Remove(file)
                ? reading.GetAwaiter().GetResult()
                : Tree(file);

        // An entry whose name begins with a dot is only there to be merged into others.
        return yaml
            .Documents.SelectMany(document => new ContentNode(document.RootNode, file.Path, this).Entries)
            .Where(entry => !entry.Name.StartsWith('.'));
    }

    private void Declare(string name, ContentNode node)
    {
        var asset = (SettingsAsset)node.Create(typeof(SettingsAsset), untaggedType: name);
        if (Find(FamilyOf(asset.GetType()), name) is { } twin)
            throw node.Fault($"\"{name}\" is defined twice; the other is at {Locate(twin)}. Rename or remove one.");

        asset.AssetName = name;
        named.Add(asset);
        sources.Add(asset, node);
        byName.TryAdd(name, []);
        byName[name].Add(asset);
    }
}
