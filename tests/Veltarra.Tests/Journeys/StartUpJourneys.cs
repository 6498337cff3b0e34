/*
 * Starts the game from nothing and checks that the station is reached, straight away or past a
 * cancelled sign-in. One journey resumes the game a day later, the other looks at which save files
 * exist.
 */
using Veltarra.Tests.Game;

namespace Veltarra.Tests.Journeys;

public sealed class StartUpJourneys
{
    private static GameInfo Save => GameManager.GameInfo;

    [Fact]
    public void A_first_start_reaches_the_station_and_the_next_one_resumes_that_game()
    {
        using var player = Player.StartNewGame("fr");

        Assert.Equal(SceneNames.Station, Stage.SceneName);
        Assert.Equal((100, 100, 100), (Save.money, Save.science, Save.FindPlayerStationOnLocation!.Energy));
        Assert.True(Save.CurrentShip.HaveShip);
        Assert.Equal(Languages.French, Save.lg);

        player.Restart(TimeSpan.FromDays(1));

        Assert.Equal(1, player.Game.Log.Count("Game load succeed"));
        Assert.Equal((100, 100, 100), (Save.money, Save.science, Save.FindPlayerStationOnLocation!.Energy));
    }

    [Theory]
    [InlineData("Continue", false)]
    [InlineData("Try again", true)]
    public void After_a_failed_sign_in_either_button_leads_to_the_station(string button, bool signedIn)
    {
        using var player = new Player(new Setup { Language = "en" });
        player.Game.Log.Expect(Player.EmptyCloudSlot);
        player.Game.Faults.SignIn = SignInResult.Canceled;
        player.Click("Try again");
        player.AssertSees("Sign-in failed");

        // Without this reset the second press of Try again would be cancelled like the first.
        player.Game.Faults.SignIn = null;
        player.Click(button);
        player.WaitForScene(SceneNames.Station);
        player.LoseFocus();

        // Continue leaves the player signed out with a local save only, while Try again also gives
        // a cloud save. The reason from the first attempt stays Canceled in both cases.
        Assert.Equal((signedIn, "Canceled"), (Authentification.IsAuthenticated, Authentification.GpsDisabledReson));
        Assert.Equal((true, signedIn), (File.Exists(player.Game.SavePath), File.Exists(player.Game.CloudPath)));
    }
}
