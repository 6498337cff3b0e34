using System.Reflection;
using System.Runtime.CompilerServices;

namespace Veltarra.Engine.Assets;

/// <param name="Path">From the content's root, with forward slashes.</param>
public sealed record ContentFile(string Path, string Text)
{
    /// <summary>What a reader is making of a file's text on a spare core, for the first to ask with that reader.</summary>
    private static readonly ConditionalWeakTable<ContentFile, Reading> ReadingAhead = [];

    /// <summary>Those of the files in that folder.</summary>
    public static IReadOnlyList<ContentFile> In(IEnumerable<ContentFile> files, string folder) =>
        [.. files.Where(file => file.Path.StartsWith($"{folder}/", StringComparison.Ordinal))];

    /// <summary>Starts making what the reader makes of each file, on a spare core and in their order.</summary>
    public static void ReadAhead<T>(IReadOnlyList<ContentFile> files, Func<string, T> read)
        where T : class
    {
        var made = files.Select(_ => new TaskCompletionSource<object>()).ToList();
        foreach (var (file, reading) in files.Zip(made))
            ReadingAhead.AddOrUpdate(file, new Reading(read, reading.Task));

        Task.Run(() =>
        {
            foreach (var (file, reading) in files.Zip(made))
            {
                try
                {
                    reading.SetResult(read(file.Text));
                }
                catch (Exception fault)
                {
                    reading.SetException(fault);
                }
            }
        });
    }

    /// <summary>What the reader makes of the text: what it made ahead, once, or what it makes now.</summary>
    public T ReadAs<T>(Func<string, T> read)
        where T : class =>
        ReadingAhead.TryGetValue(this, out var ahead) && ahead.Reader.Equals(read) && ReadingAhead.Remove(this)
            ? (T)ahead.Made.GetAwaiter().GetResult()
            : read(Text);

    /// <summary>The text files that the assembly carries, in the order of their paths.</summary>
    public static IReadOnlyList<ContentFile> EmbeddedIn(Assembly assembly) =>
        [
            .. assembly
                .GetManifestResourceNames()
                .Where(name => System.IO.Path.GetExtension(name) is ".yaml" or ".csv")
                .Select(name => Read(assembly, name))
                .OrderBy(file => file.Path, StringComparer.Ordinal),
        ];

    private sealed record Reading(Delegate Reader, Task<object> Made);

    private static ContentFile Read(Assembly assembly, string name)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
        return new ContentFile(name.Replace('\\', '/'), reader.ReadToEnd());
    }
}
