/*
 * Runs FileLog on a temporary folder, with a StringWriter as the console, through a flood of
 * entries and through a path that cannot be written.
 */
using Veltarra.Desktop.Platform;

namespace Veltarra.Tests.Desktop;

public sealed class FileLogTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("veltarra-log-");
    private readonly StringWriter console = new();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_flood_of_entries_leaves_two_small_files_that_end_with_the_latest()
    {
        var log = new FileLog(folder.FullName, console, sizeLimit: 500);
        for (var i = 1; i <= 200; i++)
            log.Write(LogLevel.Error, $"Fault {i}");

        Assert.Equal(2, folder.GetFiles().Length);
        // Each entry takes at least 16 bytes, so 200 of them cannot fit in two files of 500 and
        // older ones must go.
        Assert.All(folder.GetFiles(), file => Assert.InRange(file.Length, 1, 500));
        Assert.EndsWith("[Error] Fault 200\n", File.ReadAllText(Path.Combine(folder.FullName, "veltarra.log")));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_reported_once_and_the_console_goes_on()
    {
        // A folder that already has the log's name makes opening the file fail.
        folder.CreateSubdirectory("veltarra.log");
        var log = new FileLog(folder.FullName, console);
        log.Write(LogLevel.Info, "First");
        log.Write(LogLevel.Info, "Second");

        var lines = console.ToString().Split(Environment.NewLine);
        Assert.Single(lines, line => line.Contains("cannot be written"));
        Assert.Contains("[Info] Second", lines);
    }
}
