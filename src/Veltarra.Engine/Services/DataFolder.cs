namespace Veltarra.Engine.Services;

/// <summary>The files that outlive the program. A failure is logged and reported, never thrown.</summary>
public static class DataFolder
{
    public static string PathOf(string name) => Path.Combine(Runtime.Current.Host.DataPath, name);

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>
    /// Another program holds the folder: a second copy of the game on the same saves. Nothing is written then, so that
    /// neither copy overwrites the other's progress.
    /// </summary>
    public static bool InUseElsewhere => Runtime.Current.FolderLock.HeldElsewhere;

    /// <param name="report">Takes the failure in place of the usual log entry.</param>
    public static byte[]? TryRead(string name, Action<Exception>? report = null)
    {
        byte[]? bytes = null;
        Attempt("read", name, path => bytes = File.ReadAllBytes(path), report);
        return bytes;
    }

    /// <summary>
    /// All or nothing: after a kill or a full disk the file is either the old one or the new, and after a power cut too
    /// when it is flushed to the disk.
    /// </summary>
    /// <param name="flushToDisk">
    /// False for a small file that the game can make again: a power cut may then leave it empty, but no disk's round
    /// trip holds the frame up, which on a busy disk takes tens of milliseconds.
    /// </param>
    public static bool TryWrite(string name, byte[] bytes, bool flushToDisk = true) =>
        !RefusedInUse(name)
        && Attempt(
            "write",
            name,
            path =>
            {
                var draft = $"{path}.tmp";
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
                {
                    file.Write(bytes);
                    file.Flush(flushToDisk);
                }

                File.Move(draft, path, overwrite: true);
            }
        );

    /// <summary>Keeps the file's content under a name that nothing overwrites.</summary>
    /// <returns>The full path of the copy, or null if it could not be kept.</returns>
    public static string? KeepUnreadable(string name)
    {
        // A file that cannot even be opened can still be renamed, and so can one whose copy a full disk cut short.
        var keptPath = PathOf(FreeName(name));
        var kept =
            !RefusedInUse(name)
            && (
                Attempt("copy", name, path => File.Copy(path, keptPath))
                || Attempt("set aside", name, path => File.Move(path, keptPath, overwrite: true))
            );
        return kept ? keptPath : null;
    }

    /// <summary>Keeps bytes that came from elsewhere, as if they had been a file of that name.</summary>
    /// <inheritdoc cref="KeepUnreadable(string)"/>
    public static string? KeepUnreadable(string name, byte[] bytes) =>
        FreeName(name) is var free && TryWrite(free, bytes) ? PathOf(free) : null;

    private static string FreeName(string name) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{name}.unreadable-{number}").First(free => !Exists(free));

    private static bool RefusedInUse(string name)
    {
        if (!InUseElsewhere)
            return false;

        Log.Error($"Could not write {name}: another copy of the game uses the folder.");
        return true;
    }

    private static bool Attempt(string verb, string name, Action<string> work, Action<Exception>? report = null)
    {
        try
        {
            work(PathOf(name));
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (report is null)
                Log.Error($"Could not {verb} {name}: {failure.Message}");
            else
                report(failure);
            return false;
        }
    }
}
