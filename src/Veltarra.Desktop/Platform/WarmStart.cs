using System.Runtime;
using System.Runtime.CompilerServices;

namespace Veltarra.Desktop.Platform;

/// <summary>
/// Has the runtime compile on spare cores, as the game starts, what the last start compiled on its way, in the order in
/// which it was met. The data folder keeps the list that the last start wrote. A game compiled to native code has
/// nothing to compile. It only speeds the start, so nothing that goes wrong with it stops the game.
/// </summary>
public static class WarmStart
{
    public const string FileName = "start.jit";

    private static Noting? noting;

    /// <summary>Starts compiling ahead, and noting what this start compiles, in a list of its own.</summary>
    public static void Begin(string dataFolder)
    {
        if (!RuntimeFeature.IsDynamicCodeCompiled)
            return;

        try
        {
            if (Prepare(dataFolder, Environment.ProcessId) is not { } own)
                return;

            noting = new Noting(Path.Combine(dataFolder, own), Path.Combine(dataFolder, FileName), DateTime.UtcNow);
            ProfileOptimization.SetProfileRoot(dataFolder);
            ProfileOptimization.StartProfile(own);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            noting = null;
        }
    }

    /// <summary>
    /// Writes the list down once the start has settled, so that what the player goes on to do stays off it. It becomes
    /// the data folder's only if this copy of the game holds the folder.
    /// </summary>
    public static void End(bool holdsFolder)
    {
        if (noting is not { } list)
            return;

        noting = null;
        try
        {
            ProfileOptimization.StartProfile(null);
            Keep(list, holdsFolder);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException) { }
    }

    /// <summary>
    /// Gives this start a copy of the data folder's list, if it has one, and clears away the lists of starts that ended
    /// before they settled. Null if the folder cannot keep a list.
    /// </summary>
    public static string? Prepare(string dataFolder, int process)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            var own = $"start.{process}.jit";
            foreach (var left in Directory.EnumerateFiles(dataFolder, "start.*.jit"))
            {
                if (File.GetLastWriteTimeUtc(left) < DateTime.UtcNow - TimeSpan.FromHours(1))
                    File.Delete(left);
            }

            var kept = Path.Combine(dataFolder, FileName);
            if (File.Exists(kept))
                File.Copy(kept, Path.Combine(dataFolder, own), overwrite: true);
            return own;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Puts this start's list in the folder's place, if the runtime wrote it. It neither reads nor rewrites a list
    /// that it finds damaged: then the folder's goes too, so that the next start begins a new one.
    /// </summary>
    public static void Keep(Noting list, bool holdsFolder)
    {
        try
        {
            var written = File.Exists(list.Own) && File.GetLastWriteTimeUtc(list.Own) >= list.Began;
            if (holdsFolder && written)
                File.Move(list.Own, list.Kept, overwrite: true);
            else
            {
                File.Delete(list.Own);
                if (holdsFolder)
                    File.Delete(list.Kept);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Such as a folder in the list's place: this start's goes all the same, so that the folder fills with none.
            try
            {
                File.Delete(list.Own);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException) { }
        }
    }

    /// <param name="Own">The list that this start writes.</param>
    /// <param name="Kept">The data folder's list.</param>
    public sealed record Noting(string Own, string Kept, DateTime Began);
}
