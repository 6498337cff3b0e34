/*
 * Plays through the services around the game: rewarded videos, the leaderboard and the photo
 * album. Tests that need the screen drive a Player in each language, the others use the game
 * directly, and faults are set before the start that should meet them.
 */
namespace Veltarra.Tests.Game;

public sealed class ServiceTests
{
    [Theory, EveryLanguage]
    public void A_video_rewards_once_and_only_when_watched_to_its_end(string language)
    {
        using var player = Player.StartNewGame(language);
        var rewards = 0;
        // A repeated initialisation must not lead to a second reward. The time scale of 0 shows
        // that videos run on real time.
        AdvertManager.Initialise("a second sign-in");
        Clock.TimeScale = 0;

        // Closed early, so this must pay nothing; its 100 would stand out from the 1 of the second
        // video.
        AdvertManager.ShowRewardedVideo(() => rewards += 100);
        player.Look("service-video", settle: 2.5f);
        Assert.False(AdvertManager.CheckAvailableRewardedVideo());
        player.Click("Close");
        player.WaitUntil(AdvertManager.CheckAvailableRewardedVideo, seconds: 1);

        AdvertManager.ShowRewardedVideo(() => rewards++);
        // Still unpaid after 4.8 seconds and paid by 5.2, so the video's end lies between the two.
        player.Wait(4.8f);
        Assert.Equal(0, rewards);
        player.Wait(0.4f);

        Assert.Equal(1, rewards);
        Assert.False(player.Sees("Video_Title"));
    }

    [Fact]
    public void An_advert_service_that_does_not_start_offers_no_video()
    {
        using var game = Playthrough.Launch();
        game.Faults.AdvertStart = "out of order";
        game.Log.Expect("out of order");
        game.Log.Expect("cannot be showed");
        game.RunToScene(SceneNames.Station);

        AdvertManager.ShowRewardedVideo(() => Assert.Fail("No video was watched."));
        // Longer than a whole video lasts, so a reward that came late would still be caught.
        game.RunSeconds(6);

        Assert.False(AdvertManager.CheckAvailableRewardedVideo());
        Assert.Equal(1, game.Log.Count("IsLoaded: False"));
    }

    [Theory, EveryLanguage]
    public void The_leaderboard_keeps_the_best_balance_across_a_restart(string language)
    {
        using var player = Player.StartNewGame(language);
        // With the 100 of a new game this makes 12,345,678, the best balance. The later
        // withdrawal, restart and single coin must not replace it.
        GameManager.Current.AddMoney(12_345_578);
        GameManager.Current.TakeMoney(12_000_000);
        player.Restart();
        GameManager.Current.AddMoney(1);

        Authentification.ShowLeaderboard();
        player.Look("service-leaderboard");
        player.AssertSees("12,345,678");

        player.Tap(Key.Escape);
        player.AssertDoesNotSee("Leaderboard_Title");
    }

    [Fact]
    public void Two_pictures_of_one_name_are_both_kept()
    {
        using var game = new TestGame();

        Platform.PhotoAlbum.Save("Album", "shot.jpeg", [1]);
        Platform.PhotoAlbum.Save("Album", "shot.jpeg", [2]);

        var pictures = Directory.GetFiles(Path.Combine(game.DataPath, FolderAlbum.Folder, "Album"));
        // Sorted by content, as the directory promises no order and the second file's name is not
        // fixed here.
        Assert.Equal([1, 2], pictures.Select(picture => (int)File.ReadAllBytes(picture)[0]).Order());
    }
}
