namespace Veltarra.Engine.Assets;

/// <summary>The designer's data. It is all read before the first scene, so anything may ask at any time.</summary>
public static class AssetStore
{
    private static AssetLibrary Library => AssetLibrary.Finishing ?? Runtime.Current.Assets;

    public static T? Find<T>(string name)
        where T : class => Library.Find(typeof(T), name) as T;

    /// <summary>For wiring: an asset that must exist.</summary>
    public static T Get<T>(string name)
        where T : class => Find<T>(name) ?? throw new ContentException(Library.DescribeUnknown(typeof(T), name));

    /// <summary>Every named asset of that kind, in the order of the files.</summary>
    public static IReadOnlyList<T> All<T>()
        where T : class => [.. Library.All(typeof(T)).Cast<T>()];

    /// <summary>The text files in that folder.</summary>
    public static IReadOnlyList<ContentFile> Texts(string folder) => ContentFile.In(Library.Files, folder);

    /// <summary>The file and line that define the asset, for messages about it.</summary>
    public static string Locate(SettingsAsset asset) => Library.Locate(asset);
}
