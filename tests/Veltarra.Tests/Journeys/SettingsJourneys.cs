/*
 * Tests the settings window: language, volumes and other preferences, the cloud backup line,
 * signing in, starting a new game, and the exit. Most tests change something through the window's
 * own controls and then read it back from the save, the mixer or the visible texts. The exit tests
 * set a cloud fault first and then measure how long the game takes to ask to quit.
 */
namespace Veltarra.Tests.Journeys;

public sealed class SettingsJourneys
{
    private static GameInfo Save => GameManager.GameInfo;

    [Fact]
    public void Every_label_follows_the_language_at_once()
    {
        using var player = Player.StartNewGame("en");
        player.Click("Settings");
        // The game starts in English, so the first click leads to the second language and the last
        // one wraps round. With English, B and C the loop expects B, C, English.
        foreach (var language in Languages.All.Skip(1).Append(Languages.English))
        {
            var before = LocalizationManager.Dictionary[LocalizationManager.Language];
            player.Click("Language/Right");

            var now = LocalizationManager.Dictionary[language];
            Assert.Contains(now["Language name"], player.VisibleTexts);
            // Only texts that the new language lacks count as left behind, so a word spelt alike
            // in both does not fail the test.
            Assert.Empty(player.VisibleTexts.Intersect(before.Values.Except(now.Values)));
        }

        // One step back from English wraps to the end of the list, which is French.
        player.Click("Language/Left");
        Assert.Equal(Languages.French, Save.lg);
    }

    [Fact]
    public void Preferences_outlast_an_exit_which_stamps_the_time()
    {
        using var player = Player.StartNewGame();
        player.Click("Settings");
        player.Click("Frame rate/Right");
        player.Click("Shooting/Left");
        player.Slide("Music volume", 0.25f);
        player.Slide("Sounds volume", 0.5f);
        // Copied as numbers, to be compared with the mixer of the restarted game.
        var mix = (Mixer.Master.MusicVolume, Mixer.Master.SoundsVolume);
        // Puts 20 seconds between the start and the exit, so that a time stamped early on would
        // fall outside the range of 0 to 2 checked below.
        player.Wait(20);
        player.Click("Settings_Exit");
        player.WaitUntil(() => player.Game.Runtime.QuitRequested, 1);
        Assert.InRange(GameManager.Current.GetTimeOutOfGameInSeconds(), 0, 2);

        player.KillAndRestart();

        // The tolerance allows for a slider that does not land exactly on the value asked for.
        Assert.Equal(0.25f, Save.musicVol, tolerance: 0.01f);
        Assert.Equal(mix, (Mixer.Master.MusicVolume, Mixer.Master.SoundsVolume));
        Assert.Equal(30, App.TargetFrameRate);
        player.Click("Settings");
        player.AssertSees("30 FPS");
        player.AssertSees("ShootingByTap");
        Assert.Equal(0.5f, player.Find("Sounds volume").Require<Slider>().Value, tolerance: 0.01f);
    }

    [Fact]
    public void The_backup_line_speaks_the_players_language_and_reads_his_clock()
    {
        using var player = Player.StartNewGame("ru");
        // A custom zone without daylight saving keeps the offset at three hours on every date,
        // which the sum below relies on.
        player.Game.WallClock.Zone = TimeZoneInfo.CreateCustomTimeZone(
            "UTC+03",
            TimeSpan.FromHours(3),
            "UTC+03",
            "UTC+03"
        );
        player.Click("Settings");
        Assert.DoesNotContain(player.VisibleTexts, text => text.Contains(GameInfo.NoCloudSaveYet));
        player.AssertSees("Settings_NoBackupYet");

        player.Click("Settings_Back");
        // The save holds a placeholder until the first backup is made, and only after that is
        // there a time to parse.
        player.WaitUntil(() => Save.lastCloudSaveTime != GameInfo.NoCloudSaveYet, 5);
        player.Click("Settings");
        var backup = GlobalTime.ParseStringToDate(Save.lastCloudSaveTime)!.Value;
        // The saved time is moved into the player's zone: 22:30 in the save must be shown as 01:30
        // of the next day.
        var shown = GlobalTime.ParseDateToString(backup.AddHours(3));
        Assert.Contains(player.VisibleTexts, text => text.Contains(shown));
    }

    [Fact]
    public void The_exit_does_not_wait_for_a_cloud_that_has_failed()
    {
        using var player = Player.StartNewGame();
        player.Click("Settings");
        player.Game.Faults.CloudWrite = CloudStatus.Timeout;
        player.Game.Log.Expect("Timeout");
        player.Click("Settings_Exit");

        player.AssertSees("Settings_Saving");
        // A failure is an answer, so the exit goes on at once and does not use up the five seconds
        // that a silent cloud is given.
        player.WaitUntil(() => player.Game.Runtime.QuitRequested, 1);
    }

    [Fact]
    public void The_exit_gives_a_silent_cloud_five_seconds_even_in_a_paused_flight()
    {
        using var player = Player.StartInFlight();
        player.Click("Settings");
        player.Game.Faults.CloudHangs = true;
        player.Click("Settings_Exit");
        // Escape during the wait must neither call off the exit nor hurry it.
        player.Tap(Key.Escape);
        player.Wait(4);
        Assert.False(player.Game.Runtime.QuitRequested);
        // Not after 4 seconds but by 5.5 brackets the five. The flight stands still behind the
        // window, so they cannot be counted in game time.
        player.WaitUntil(() => player.Game.Runtime.QuitRequested, 1.5f);
    }

    [Fact]
    public void A_player_who_went_on_without_a_profile_can_sign_in_later()
    {
        using var player = new Player();
        player.Game.Faults.SignIn = SignInResult.Canceled;
        player.Click("Start_Continue");
        player.WaitForStart();
        player.Click("Settings");
        player.AssertSees("Not signed in (Canceled)");
        player.Look("shell-settings-signed-out");
        Assert.False(player.CanClick("Settings_Leaderboard"));
        Assert.False(player.CanClick("Settings_Forum"));

        // Lifting the fault lets the second attempt succeed within the same session.
        player.Game.Faults.SignIn = null;
        player.Click("Settings_SignIn");
        player.Click("Settings_Leaderboard");
        player.AssertSees("Leaderboard_Title");
    }

    [Fact]
    public void Backing_out_sounds_softer_than_going_ahead()
    {
        using var player = Player.StartNewGame();
        var audio = GeneralAudioManager.Current;
        player.Click("Settings");
        player.Click("Settings_NewGame");
        Assert.Equal((true, false), (audio.clickUiButton.IsPlaying, audio.clickCancelButton.IsPlaying));

        foreach (var backOut in (Action[])[() => player.Click("No"), () => player.Tap(Key.Escape)])
        {
            // Gives the previous click time to fall silent, so that only the sound of this step is
            // heard.
            player.Wait(1);
            backOut();
            Assert.Equal((false, true), (audio.clickUiButton.IsPlaying, audio.clickCancelButton.IsPlaying));
        }

        // The first step closed the question and the second the settings, so the exit is out of
        // reach.
        Assert.False(player.CanClick("Settings_Exit"));
    }

    [Fact]
    public void A_new_game_keeps_only_the_language_and_the_volumes()
    {
        using var player = Player.StartNewGame();
        // Written out as text, so that it stays as it was while the live inventory changes.
        var startInventory = RecordJson.Write(Save.commonInventory);
        player.Click("Settings");
        player.Click("Language/Right");
        player.Slide("Music volume", 0.25f);
        player.Click("Settings_Back");
        var kept = (Save.lg, Save.musicVol);

        // The second round starts from a game that was itself begun anew, so a panel or music
        // source left over from the first reset would be counted.
        for (var round = 0; round < 2; round++)
        {
            player.Click("TopBar_Shop");
            player.EarnEnergen();
            // The purchase changes the inventory and the counters, which gives the reset something
            // to undo.
            player.BuyTool("RepairKit");
            player.Tap(Key.Escape);
            player.Click("Settings");
            player.Click("Settings_NewGame");
            player.Click("Yes");
            player.WaitForScene(SceneNames.Loading);
            player.WaitForStart();

            Assert.Equal(
                ("100", "100", "0"),
                (player.Counter("Money"), player.Counter("Science"), player.Counter("Energen"))
            );
            Assert.StartsWith("100/", player.Counter("Energy"));
            Assert.Equal(kept, (LocalizationManager.Language, Save.musicVol));
            Assert.Equal(startInventory, RecordJson.Write(Save.commonInventory));
            // Inactive panels are counted too, so a hidden duplicate would also be found.
            Assert.Single(Stage.FindAll<TopPanel>(includeInactive: true));
            Assert.Single(
                Stage.FindAll<SoundSource>(),
                source => source is { Group: SoundGroup.Music, IsPlaying: true }
            );
        }
    }
}
