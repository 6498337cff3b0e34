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

    /// <summary>For details that would only frighten a player who reads the console.</summary>
    public void WriteToFile(LogLevel level, string message)
    {
        var entry = Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} [{level}] {message}\n");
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
}
