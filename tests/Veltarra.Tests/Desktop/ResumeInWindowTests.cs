/*
 * Plays the real program twice on a virtual screen, the second time from a copy of the files that
 * the first one left, and checks that it loads them. A guide game is brought to the same point
 * each time, and its picture tells when the window is ready to be closed.
 */
namespace Veltarra.Tests.Desktop;

public sealed class ResumeInWindowTests
{
    [LinuxFact]
    public void A_first_start_in_the_real_window_saves_on_closing_and_the_next_one_resumes()
    {
        using var screen = new VirtualScreen();
        using var guide = Player.StartAsNewcomer(new Setup { Language = "en" });
        guide.Wait(5);
        using var first = new RealGame(screen);

        var (firstLog, firstSave) = PlayAndClose(first, guide, "Dialogue_Next");
        Assert.Contains(Player.EmptyCloudSlot, firstLog);
        Assert.Equal(
            (100, 100, 100),
            (firstSave.money, firstSave.science, firstSave.FindPlayerStationOnLocation!.Energy)
        );
        Assert.True(firstSave.CurrentShip.HaveShip);

        // The welcome has been given; what comes back is its offer.
        guide.Restart();
        guide.Wait(5);
        // The first game's folder is deleted when it is disposed of, so it has to stay in scope
        // until this copy is made.
        using var second = new RealGame(screen, RealGame.FilesOf(first.DataPath));
        Assert.Contains("Game load succeed", PlayAndClose(second, guide, "Quest_Begin").Log);
    }

    private static (string Log, GameInfo Save) PlayAndClose(RealGame game, Player guide, string awaited)
    {
        game.WaitToShow(guide.TakePicture(), guide.Find(awaited).ScreenRect, "the station", tolerance: 0.05f);
        // The save and the whole output are read only after the program has ended, since closing
        // is what should write them.
        var ending = game.Close();
        Assert.Equal(0, ending.ExitCode);

        var text = File.ReadAllText(Path.Combine(game.DataPath, SaveLoad.FILE_NAME));
        return (ending.Output, SaveLoad.FromText(text, cipher: true)!);
    }
}
