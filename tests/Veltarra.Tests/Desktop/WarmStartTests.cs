/*
 * Checks how WarmStart looks after the list a program start leaves for the next one: Prepare gives
 * a start its own copy, and Keep later decides whether that copy replaces the folder's list. The
 * tests work on real files in a temporary folder, which xUnit's new instance for each case keeps
 * apart, and judge by which files remain and what they hold.
 */
using Veltarra.Desktop.Platform;

namespace Veltarra.Tests.Desktop;

public sealed class WarmStartTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("veltarra-warm-");

    /// <summary>
    /// Not created up front, so a test can also begin without the folder.
    /// </summary>
    private string Data => Path.Combine(folder.FullName, "data");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_start_notes_into_a_copy_of_the_folders_list(bool folderHasOne)
    {
        if (folderHasOne)
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(Data).FullName, WarmStart.FileName), "kept");

        var own = Path.Combine(Data, WarmStart.Prepare(Data, process: 42)!);

        // The folder's list must still be there afterwards: it is copied, not moved. With none to
        // copy, neither file may exist.
        Assert.Equal(folderHasOne ? "kept" : null, File.Exists(own) ? File.ReadAllText(own) : null);
        Assert.Equal(folderHasOne ? "kept" : null, ReadKept());
    }

    [Fact]
    public void A_folder_that_cannot_be_made_keeps_no_list_and_lists_that_starts_left_behind_go_within_the_hour()
    {
        // A plain file stands where a parent folder would have to be, so creating the folder fails
        // and Prepare must answer null instead of throwing.
        var blocked = Path.Combine(folder.FullName, "a file");
        File.WriteAllText(blocked, "");
        Assert.Null(WarmStart.Prepare(Path.Combine(blocked, "data"), process: 42));

        var (old, recent) = (Path.Combine(Data, "start.7.jit"), Path.Combine(Data, "start.8.jit"));
        Directory.CreateDirectory(Data);
        File.WriteAllText(old, "");
        File.WriteAllText(recent, "");
        // Age is judged by the last write: two hours old goes, just written stays.
        File.SetLastWriteTimeUtc(old, DateTime.UtcNow.AddHours(-2));
        WarmStart.Prepare(Data, process: 42);

        Assert.Equal([false, true], [File.Exists(old), File.Exists(recent)]);
    }

    [Theory]
    [InlineData(true, true, "this start's")]
    [InlineData(true, false, "the last start's")]
    [InlineData(false, true, null)]
    [InlineData(false, false, "the last start's")]
    public void A_written_list_replaces_the_folders_only_for_the_copy_that_holds_it_and_an_unwritten_one_takes_it_along(
        bool written,
        bool holdsFolder,
        string? kept
    )
    {
        Directory.CreateDirectory(Data);
        var list = new WarmStart.Noting(
            Path.Combine(Data, "start.42.jit"),
            Path.Combine(Data, WarmStart.FileName),
            DateTime.UtcNow
        );
        File.WriteAllText(list.Kept, "the last start's");
        File.WriteAllText(list.Own, "this start's");
        // Whether a list counts as written depends on its time against Began, so a second either
        // way picks the case. The time is set last, because writing the text would stamp it anew.
        File.SetLastWriteTimeUtc(list.Own, list.Began.AddSeconds(written ? 1 : -1));

        WarmStart.Keep(list, holdsFolder);

        Assert.False(File.Exists(list.Own));
        // Unwritten and holding the folder is the case that ends with no list at all: the kept one
        // is deleted too.
        Assert.Equal(kept, ReadKept());
    }

    [Fact]
    public void A_list_that_cannot_take_the_folders_place_goes_all_the_same()
    {
        // A directory sits at the kept path, so the copy cannot be moved there. Began lies a
        // minute back, which makes the copy count as written and the attempt take place.
        var list = new WarmStart.Noting(
            Path.Combine(Data, "start.42.jit"),
            Directory.CreateDirectory(Path.Combine(Data, WarmStart.FileName)).FullName,
            DateTime.UtcNow.AddMinutes(-1)
        );
        File.WriteAllText(list.Own, "this start's");

        WarmStart.Keep(list, holdsFolder: true);

        Assert.False(File.Exists(list.Own));
    }

    /// <summary>
    /// Null stands for a missing list, which keeps it distinct from an empty one.
    /// </summary>
    private string? ReadKept() =>
        File.Exists(Path.Combine(Data, WarmStart.FileName))
            ? File.ReadAllText(Path.Combine(Data, WarmStart.FileName))
            : null;
}
