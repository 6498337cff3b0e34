/*
 * Makes the sign-in fail with an internal error, then captures the failure window, the loading
 * screen and the station that Continue leads to, once per language.
 */
namespace Veltarra.Tests.Journeys;

public sealed class StartTour
{
    [Theory, EveryLanguage]
    public void A_failed_sign_in_leads_on_to_the_station(string language)
    {
        using var player = new Player(new Setup { Language = language });
        player.Game.Faults.SignIn = SignInResult.InternalError;
        player.WaitFor("Start_SignInFailed");
        player.Look("start-sign-in-failed");

        player.Click("Start_Continue");
        player.WaitForScene(SceneNames.Loading);
        player.Look("start-loading", settle: 0);

        player.WaitForStart();
        player.Look("start-station");
    }
}
