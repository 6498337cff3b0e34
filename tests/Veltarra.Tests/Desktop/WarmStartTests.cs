using Veltarra.Desktop.Platform;

namespace Veltarra.Tests.Desktop;

public sealed class WarmStartTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("veltarra-warm-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(false, "brought")]
    [InlineData(true, "own")]
    public void A_data_folder_keeps_its_own_list_and_is_given_the_games_until_it_has_one(bool hasOwn, string expected)
    {
        var (data, game) = (Path.Combine(folder.FullName, "data"), folder.CreateSubdirectory("game").FullName);
        File.WriteAllText(Path.Combine(game, WarmStart.FileName), "brought");
        if (hasOwn)
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(data).FullName, WarmStart.FileName), "own");

        Assert.True(WarmStart.Prepare(data, game));
        Assert.Equal(expected, File.ReadAllText(Path.Combine(data, WarmStart.FileName)));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_keeps_no_list_and_a_game_that_brought_none_starts_without()
    {
        var blocked = Path.Combine(folder.FullName, "a file");
        File.WriteAllText(blocked, "");
        var empty = folder.CreateSubdirectory("game").FullName;

        Assert.False(WarmStart.Prepare(Path.Combine(blocked, "data"), empty));
        Assert.True(WarmStart.Prepare(Path.Combine(folder.FullName, "data"), empty));
        Assert.False(File.Exists(Path.Combine(folder.FullName, "data", WarmStart.FileName)));
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(1, true)]
    public void A_list_that_the_start_did_not_rewrite_goes(int minutesAfterWriting, bool dropped)
    {
        var list = Path.Combine(folder.FullName, WarmStart.FileName);
        File.WriteAllText(list, "");

        WarmStart.DropIfStale(list, File.GetLastWriteTimeUtc(list).AddMinutes(minutesAfterWriting));

        Assert.Equal(dropped, !File.Exists(list));
    }
}
