using System.Runtime;

namespace Veltarra.Desktop.Platform;

/// <summary>
/// Has the runtime compile on spare cores, as the game starts, what the last start compiled on its way, in the order in
/// which it was met. The data folder keeps the list that the last start wrote. Until it has one, the list that came with
/// the game serves, which a start on the machine that published it wrote.
/// </summary>
public static class WarmStart
{
    public const string FileName = "start.jit";

    private static string? noting;
    private static DateTime began;

    /// <summary>Starts compiling ahead, and noting what this start compiles.</summary>
    public static void Begin(string dataFolder)
    {
        if (!Prepare(dataFolder, AppContext.BaseDirectory))
            return;

        (noting, began) = (Path.Combine(dataFolder, FileName), DateTime.UtcNow);
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(FileName);
    }

    /// <summary>Writes the list down once the start has settled, so that what the player goes on to do stays off it.</summary>
    public static void End()
    {
        if (noting is null)
            return;

        ProfileOptimization.StartProfile(null);
        DropIfStale(noting, began);
        noting = null;
    }

    /// <summary>
    /// The runtime neither reads nor rewrites a list that it finds damaged. One that this start did not write goes, so
    /// that the next start takes the game's again.
    /// </summary>
    public static void DropIfStale(string path, DateTime began)
    {
        try
        {
            if (File.Exists(path) && File.GetLastWriteTimeUtc(path) < began)
                File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Whether the data folder can keep a list. If it has none, it is given the one that came with the game.</summary>
    public static bool Prepare(string dataFolder, string gameFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            var (own, brought) = (Path.Combine(dataFolder, FileName), Path.Combine(gameFolder, FileName));
            if (!File.Exists(own) && File.Exists(brought))
                File.Copy(brought, own);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
