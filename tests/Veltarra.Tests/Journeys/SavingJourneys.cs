/*
 * Tests what the player is told when saves fail, when another copy of the game holds the save
 * folder, and when a save holds no game. Block makes both the local and the cloud write fail until
 * its directories are deleted, and HoldAsARunningGameDoes takes the lock file as a second game
 * would. The failure notice appears once for a spell of failures, and a save that succeeds ends
 * the spell. Most checks therefore depend on the order in which saves fail and succeed.
 */
using Veltarra.Tests.Game;

namespace Veltarra.Tests.Journeys;

public sealed class SavingJourneys
{
    private static GameInfo Save => GameManager.GameInfo;

    [Fact]
    public void When_saves_fail_the_player_hears_it_once_the_menu_says_so_and_leaving_asks_first()
    {
        using var player = Player.StartNewGame();
        var game = player.Game;
        var obstacles = Block(game);

        // The first save to fail may be the one of the window's own close button, which then asks.
        Assert.False(game.Runtime.MayClose());
        player.AssertSees("AskQuitUnsaved");
        player.AssertSees("Save_Failed");
        Assert.True(player.Sees(game.DataPath));
        player.Look("station-save-failed");
        player.Click("Settings_Stay");
        Assert.False(game.Runtime.QuitRequested);
        player.WaitUntil(() => !player.Sees("Save_Failed"), 10, "the notice to go");
        // Looking once a second, and not only at the end, catches a notice that comes up and goes
        // again in between.
        for (var second = 0; second < 65; second++)
        {
            player.Wait(1);
            Assert.False(player.Sees("Save_Failed"), "The notice came again within the same spell of failures.");
        }

        player.Click("Settings");
        player.AssertSees("Settings_SaveFailing");
        // The warning takes the place of the usual settings, which return once a save has
        // succeeded.
        Assert.False(player.Sees("GPSEnabled"));
        player.Look("shell-settings-save-failing");
        player.Click("Settings_Exit");
        player.AssertSees("AskQuitUnsaved");
        player.Look("shell-settings-quit-unsaved");
        player.Click("Settings_Stay");
        Assert.False(game.Runtime.QuitRequested);

        // With the directories gone, writes succeed again. Delete without an argument needs them
        // empty, which they are as long as nothing is written into them.
        obstacles.ForEach(obstacle => obstacle.Delete());
        // Changed after the last failed save, so finding 4321 on disk later shows that a new save
        // got through.
        Save.money = 4321;
        Assert.True(game.Runtime.MayClose());
        player.AssertDoesNotSee("Settings_SaveFailing");
        player.AssertSees("GPSEnabled");
        player.Click("Settings_Exit");
        player.WaitUntil(() => game.Runtime.QuitRequested, 1);
        Assert.False(player.Sees("AskQuitUnsaved"));
        Assert.Equal(4321, SaveLoad.Load(cipher: true)!.money);

        // A new spell of failures is told of again.
        Block(game);
        // The successful save above closed the first spell, so this failure opens another and must
        // be announced.
        GameManager.SaveGame();
        player.AssertSees("Save_Failed");
    }

    [Fact]
    public void When_saves_fail_only_the_button_that_says_so_quits_and_Enter_and_Esc_keep_playing()
    {
        using var player = Player.StartNewGame();
        var game = player.Game;
        Block(game);
        player.Click("Settings");

        // Each answer must close the question and keep the game running, or the next pass could
        // not click the exit again.
        foreach (var answer in new Action[] { () => player.Tap(Key.Enter), () => player.Tap(Key.Escape) })
        {
            player.Click("Settings_Exit");
            player.AssertSees("AskQuitUnsaved");
            answer();
            Assert.False(player.Sees("AskQuitUnsaved"));
            Assert.False(game.Runtime.QuitRequested);
        }

        player.Click("Settings_Exit");
        player.Click("Settings_QuitUnsaved");
        Assert.True(game.Runtime.QuitRequested);
    }

    [Fact]
    public void The_notice_of_failing_saves_waits_for_a_call_and_comes_back_when_a_line_cuts_it_short()
    {
        using var player = Player.StartNewGame();
        var game = player.Game;
        var strip = GeneralUI.Current.panelMessage;
        // The call has to be on the strip before the first save fails, so that the notice finds it
        // taken.
        var call = strip.ShowCallMessage("A call", null, null, null);
        Block(game);

        GameManager.SaveGame();
        // These frames let the failure be reported while the call still holds the notice back.
        game.RunFrames(3);
        Assert.False(player.Sees("Save_Failed"));
        strip.RemoveCall(call);
        game.RunFrames(1);
        player.AssertSees("Save_Failed");

        // This line pushes out a notice that has not had its full time, so the notice is owed
        // again once the line ends.
        strip.ShowMessage(TypeMessage.fullHold, null, null);
        Assert.False(player.Sees("Save_Failed"));
        player.WaitUntil(() => player.Sees("Save_Failed"), PanelMessage.UsualSeconds + 1, "the notice to come back");
        player.WaitUntil(() => !player.Sees("Save_Failed"), 10, "the notice to go");
        // The notice has now run its course, and a further failure in the same spell must stay
        // silent.
        GameManager.SaveGame();
        player.Wait(1);
        Assert.False(player.Sees("Save_Failed"), "The notice came again within the same spell of failures.");
    }

    [Fact]
    public void A_second_copy_on_saves_in_use_says_so_and_touches_nothing_and_a_dead_copy_holds_nothing()
    {
        using var player = Player.StartNewGame();
        var game = player.Game;
        Save.money = 4321;
        GameManager.SaveGame();
        game.RunFrames(3);
        FileStream? firstCopy = null;

        // The lock is taken in the callback, after the first game has died and before the next one
        // starts, so that the new game finds the folder in use.
        game.KillAndRestart(whileClosed: () => firstCopy = HoldAsARunningGameDoes(game.DataPath));
        player.AssertSees("Start_InUseText");
        player.Look("start-in-use");
        // Taken before the long wait and the close, so that a write during either would show up in
        // the comparison.
        var before = Snapshot(game.DataPath);
        player.Wait(65);
        player.Click("Start_Close");
        Assert.True(game.Runtime.QuitRequested);
        game.Runtime.Close();

        Assert.Equal(SceneNames.Start, Stage.SceneName);
        Assert.Equal(before, Snapshot(game.DataPath));
        // Letting go of the lock is what allows the next start to load the save.
        firstCopy!.Dispose();
        player.KillAndRestart();
        Assert.Equal(4321, Save.money);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("{}")]
    public void A_save_that_holds_nothing_is_kept_and_the_player_is_told_where(string record)
    {
        using var player = new Player();
        var game = player.Game;
        game.Log.Expect(Player.EmptyCloudSlot);
        game.Log.Expect("The save holds no game");
        // The record is properly encrypted, so it is the content that fails and not the
        // decryption.
        File.WriteAllText(game.SavePath, SaveCipher.Encrypt(record, ServiceSettings.Current.savePassPhrase));

        player.AssertSees("Start_SaveUnreadable");
        var kept = $"{game.SavePath}.unreadable-1";
        Assert.True(player.Sees(kept));
        player.Look("start-save-unreadable");
        player.Click("Start_Continue");
        player.WaitForStart();
        GameManager.SaveGame();

        // Encrypting the record again gives the text to compare with, which relies on equal input
        // giving equal output.
        Assert.Equal(SaveCipher.Encrypt(record, ServiceSettings.Current.savePassPhrase), File.ReadAllText(kept));
        // A new game's 100 shows that a fresh save now stands where the empty one was.
        Assert.Equal(100, SaveLoad.Load(cipher: true)!.money);
    }

    /// <summary>Both copies fail, as in a folder that cannot be written to, while the old files stay.</summary>
    private static List<DirectoryInfo> Block(TestGame game)
    {
        game.Log.Expect("Could not write");
        game.Log.Expect("Error SaveCallback");
        // A directory under the temporary name prevents a file from being written there. The
        // directories are returned so that a test can delete them and let saves succeed again.
        return [.. new[] { game.SavePath, game.CloudPath }.Select(path => Directory.CreateDirectory($"{path}.tmp"))];
    }

    /// <summary>What the other game holds while it runs, and the system lets go of when it dies.</summary>
    private static FileStream HoldAsARunningGameDoes(string folder) =>
        new(Path.Combine(folder, "veltarra.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    /// <summary>
    /// Maps each path to its bytes as text, so that two snapshots compare by content. The lock file
    /// is left out because reading it would fail while it is held.
    /// </summary>
    private static Dictionary<string, string> Snapshot(string folder) =>
        Directory
            .GetFiles(folder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) != "veltarra.lock")
            .ToDictionary(path => path, path => Convert.ToBase64String(File.ReadAllBytes(path)));
}
