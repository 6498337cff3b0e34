namespace Veltarra.Engine.Services;

/// <summary>
/// Holds the data folder for one running game, by a lock that the system lets go of when the process ends in any
/// way, so that a killed game leaves nothing behind to clear.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    public const string FileName = "veltarra.lock";

    /// <summary>What the system answers when another process holds the lock: EAGAIN on Linux and macOS, and a sharing violation on Windows.</summary>
    private static readonly int[] Refusals = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private readonly FileStream? held;

    private FolderLock(FileStream? held, bool heldElsewhere) => (this.held, HeldElsewhere) = (held, heldElsewhere);

    /// <summary>Whether another program held the folder when this one started.</summary>
    public bool HeldElsewhere { get; }

    /// <summary>A folder that cannot be written to cannot be locked either, and nothing can be overwritten there.</summary>
    public static FolderLock Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, FileName);
            return new FolderLock(
                new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None),
                false
            );
        }
        catch (IOException failure) when (Refusals.Contains(failure.HResult))
        {
            return new FolderLock(null, true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return new FolderLock(null, false);
        }
    }

    public void Dispose() => held?.Dispose();
}
