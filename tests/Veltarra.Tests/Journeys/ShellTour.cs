/*
 * Opens the news, settings and shop windows from the station's top bar in each language the theory
 * supplies, with a named look at each. Every window is closed before the next is opened, so the
 * order of the clicks matters.
 */
namespace Veltarra.Tests.Journeys;

public sealed class ShellTour
{
    [Theory, EveryLanguage]
    public void The_shared_windows_open_from_the_top_bar(string language)
    {
        using var player = Player.StartNewGame(language);
        player.Look("shell-top-bar");
        player.Click("TopBar_News");
        player.Look("shell-news");
        player.Tap(Key.Escape);

        player.Click("Settings");
        player.Look("shell-settings");
        player.Click("Settings_NewGame");
        player.Look("shell-new-game");
        // Closes only the question about a new game; the settings stay open for the click on their
        // back button.
        player.Tap(Key.Escape);
        player.Click("Settings_Back");

        player.Click("TopBar_Shop");
        player.Click(player.OfferOf(TeleportPanel.ToolKey));
        player.Look("shell-shop");
        player.Click("Shop_Watch");
        player.WaitFor("Shop_Rewarded");
        player.Look("shell-shop-reward", settle: 1.2f);
    }
}
