/*
 * Plays the same short game under several locales and compares the saves as text with one made
 * under en-US. Each run sets the culture, plays, restarts and writes the save out.
 */
using System.Globalization;

namespace Veltarra.Tests.Soak;

public sealed class LocaleTests
{
    /// <summary>
    /// Played once, then compared with each locale.
    /// </summary>
    private static readonly Lazy<string> InEnglish = new(() => SaveOfAGameUnder("en-US"));

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("ja-JP")]
    public void The_same_play_gives_the_same_save_under_any_locale(string locale) =>
        Assert.Equal(InEnglish.Value, SaveOfAGameUnder(locale));

    private static string SaveOfAGameUnder(string locale)
    {
        var usual = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        // Set before the player exists, so that start-up and loading run under the locale too.
        var culture = CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(locale);
        try
        {
            using var player = Player.StartFromSave(
                LateGame.Prepare,
                new() { Language = culture.TwoLetterISOLanguageName }
            );
            Play(player);
            // The restart makes the game read back what it wrote, so parsing is tried under the
            // locale as well as formatting.
            player.Restart(TimeSpan.FromHours(1));
            GameManager.GameInfo.lg = "";
            return RecordJson.Write(GameManager.GameInfo, indented: true);
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = usual;
        }
    }

    private static void Play(Player player)
    {
        LateGame.StartWork(player);
        player.TakeOff();
        for (var rock = 0; rock < SoakSize.Of(brief: 1, full: 5); rock++)
            player.MineNearestAsteroid();
        player.OpenJobsAt("Forge");
        player.TakeJob("ForgeFreight");
        player.LeaveStation();
        player.Wait(SoakSize.Of(brief: 1, full: 300));
    }
}
