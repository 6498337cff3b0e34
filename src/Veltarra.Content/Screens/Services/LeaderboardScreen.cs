using Veltarra.Content.Scenes;
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The local leaderboard: the most money that the player has ever held.</summary>
public static class LeaderboardScreen
{
    /// <summary>Over the settings, from which it is opened.</summary>
    private const int Order = 800;

    public static SceneObject Build(string player, long? best)
    {
        var screen = Roots.Interface("Leaderboard", Order);
        var entry = best is { } money
            ? Entry(player, money)
            : Kit.Card(Kit.Text("Leaderboard_Empty").Muted().Centered());
        screen.AddChild(Kit.Dialog("Leaderboard_Title", screen.Destroy, Kit.Heading("Leaderboard_Best"), entry).Whole);
        return screen;
    }

    private static Column Entry(string player, long money)
    {
        var balance = Kit.Amount(Icons.Money, Palette.Money).Large();
        balance.Text = StaticMethods.FormatMoneyWithComma(int.CreateSaturating(money));
        return Kit.Card(
            Kit.Row(
                Kit.Icon(Icons.Trophy, Sizes.SmallControl).Tinted(Palette.Amber),
                Kit.Paragraph(player).Large().Grow(),
                balance
            )
        );
    }
}
