/*
 * Blocks the saves of the real program, checks that its close button does not end it, then
 * unblocks them and checks that closing works and saves.
 */
namespace Veltarra.Tests.Desktop;

public sealed class SavingInWindowTests
{
    [LinuxFact]
    public void While_saves_fail_the_close_button_keeps_the_window_to_ask_and_closes_once_they_work()
    {
        using var screen = new VirtualScreen();
        // Folders with the names of the draft files stand in the way of writing them.
        string[] drafts = [Path.Combine("savedGame.json.tmp"), Path.Combine("profile", "savedGame.slot.tmp")];
        using var game = new RealGame(
            screen,
            folder => Array.ForEach(drafts, draft => Directory.CreateDirectory(Path.Combine(folder, draft)))
        );
        var log = Path.Combine(game.DataPath, "veltarra.log");

        // A game that has started saves when it loses the focus.
        game.WaitUntil(
            () =>
            {
                // Repeated at each poll, since the game may not yet be running when the focus is
                // first taken away.
                game.LoseFocus();
                game.Focus();
                return File.Exists(log) && File.ReadAllText(log).Contains("Could not write savedGame.json");
            },
            "a save that fails"
        );
        game.AskToClose();
        // Gives a game that would wrongly close the time to do so.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        Assert.False(game.HasEnded, "The window closed on a game that could not be saved.");

        Array.ForEach(drafts, draft => Directory.Delete(Path.Combine(game.DataPath, draft)));
        var ending = game.Close();
        Assert.Equal(0, ending.ExitCode);
        Assert.True(File.Exists(Path.Combine(game.DataPath, "savedGame.json")), "Closing did not save.");
    }
}
