using System.Reflection;

namespace Veltarra.Engine.Assets;

/// <param name="Path">From the content's root, with forward slashes.</param>
public sealed record ContentFile(string Path, string Text)
{
    /// <summary>The text files that the assembly carries, in the order of their paths.</summary>
    public static IReadOnlyList<ContentFile> EmbeddedIn(Assembly assembly) =>
        [
            .. assembly
                .GetManifestResourceNames()
                .Where(name => System.IO.Path.GetExtension(name) is ".yaml" or ".csv")
                .Select(name => Read(assembly, name))
                .OrderBy(file => file.Path, StringComparer.Ordinal),
        ];

    private static ContentFile Read(Assembly assembly, string name)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
        return new ContentFile(name.Replace('\\', '/'), reader.ReadToEnd());
    }
}
