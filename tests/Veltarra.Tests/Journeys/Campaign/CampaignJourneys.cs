using Xunit.Abstractions;

namespace Veltarra.Tests.Journeys;

public sealed class CampaignJourneys(ITestOutputHelper output)
{
    // The story is meant to take three to four hours. Luck with ore and pirates moves a run by some minutes.
    private const double ShortestStory = 2.75;
    private const double LongestStory = 4;

    [Fact]
    public void A_new_game_is_played_to_both_endings_at_the_intended_pace()
    {
        using var player = Player.StartAsNewcomer();
        var campaigner = new Campaigner(player, output.WriteLine);
        campaigner.PlayTutorial();
        Assert.InRange(campaigner.Milestones["first ore"].TotalMinutes, 0, 2);
        Assert.InRange(campaigner.Milestones["tutorial"].TotalMinutes, 0, 15);

        // Hours of play follow, so they are played at half the frame rate.
        player.Game.FrameTime = 2 * Clock.StepTime;
        campaigner.PlayStory(until: "TwoOffers");
        Assert.InRange(campaigner.Milestones["bought Mole"].TotalMinutes, 15, 60);
        var (fork, timeAtFork) = (Copy(player), campaigner.TimePlayed);

        foreach (var (side, lastQuest) in new[] { ("Law", "Lighthouse"), ("Free", "LongQuiet") })
        {
            player.Restart(whileClosed: () => fork.ForEach(file => File.WriteAllBytes(file.Path, file.Bytes)));
            (campaigner.Side, campaigner.TimePlayed) = (side, timeAtFork);
            campaigner.PlayStory();

            var story = GameManager.GameInfo.GetChainSave("Story")!;
            Assert.Equal(
                (true, 10, lastQuest),
                (story.complited, story.complitedQuests.Count, story.complitedQuests[^1])
            );
            Assert.InRange(campaigner.TimePlayed.TotalHours, ShortestStory, LongestStory);
        }
    }

    /// <summary>The data folder as it is when the game is closed.</summary>
    private static List<(string Path, byte[] Bytes)> Copy(Player player)
    {
        List<(string, byte[])> files = [];
        player.Restart(whileClosed: () =>
            files.AddRange(
                Directory
                    .GetFiles(player.Game.DataPath, "*", SearchOption.AllDirectories)
                    .Select(path => (path, File.ReadAllBytes(path)))
            )
        );
        return files;
    }
}
