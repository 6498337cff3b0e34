using System.Globalization;
using System.Text;

namespace Veltarra.Desktop.Platform;

/// <summary>
/// Writes the log to the console and to a file. A full file becomes the one older file that is kept, so that an error
/// in every frame cannot fill the disk.
/// </summary>
public sealed class FileLog(string folder, TextWriter console, long sizeLimit = 1 << 20) : ILogSink
{
    private readonly string path = Path.Combine(folder, "veltarra.log");
    private readonly string olderPath = Path.Combine(folder, "veltarra.old.log");
    private bool failureReported;

    public void Write(LogLevel level, string message)
    {
        console.WriteLine($"[{level}] {message}");
        WriteToFile(level, message);
    }

    /// <summary>
    /// Sets up on a spare core what the first entry needs: reading the local time zone, and formatting the time and the
    /// level for the first time, take tens of milliseconds.
    /// </summary>
    public static void PrepareAhead() => Task.Run(() => Entry(LogLevel.Warning, ""));

    /// <summary>For details that would only frighten a player who reads the console.</summary>
    public void WriteToFile(LogLevel level, string message)
    {
        var entry = Entry(level, message);
        try
        {
            Directory.CreateDirectory(folder);
            if (new FileInfo(path) is { Exists: true } file && file.Length + entry.Length > sizeLimit)
                file.MoveTo(olderPath, overwrite: true);
            File.AppendAllBytes(path, entry);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!failureReported)
                console.WriteLine($"[{LogLevel.Warning}] The log file cannot be written: {failure.Message}");
            failureReported = true;
        }
    }

    private static byte[] Entry(LogLevel level, string message) =>
        Encoding.UTF8.GetBytes(
            string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} [{level}] {message}\n")
        );
}
