using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

public sealed class TutorialJourneys
{
    private static string Situation =>
        QuestsManager.Current.TrackedQuest is { CurStates: [var state] } quest
            ? $"{quest.data.key}-{state.data.key}"
            : "";

    [Theory, EveryLanguage]
    public void A_newcomer_who_follows_the_screen_is_done_in_a_quarter_of_an_hour(string language)
    {
        using var player = StartAsNewcomer(new Setup { Language = language });
        var moves = 0;

        player.PlayTutorial(() => player.Look($"tutorial-{++moves:00}"));

        Assert.InRange(Clock.RealTime, 0, 15 * 60);
        Assert.Contains(Station.Current.currentModules, module => module.Data.key == "Smelter_1");
        Assert.False(RaycastManager.stopRaycasts);
    }

    [Fact]
    public void It_survives_a_restart_at_each_state()
    {
        using var player = StartAsNewcomer();
        HashSet<string> seen = [];

        player.PlayTutorial(() =>
        {
            if (!seen.Add(Situation))
                return;

            player.Restart();
            player.Wait(1);
        });

        Assert.Equal(7, seen.Count(situation => situation.StartsWith("Tutor")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(200)]
    public void It_can_be_finished_without_money_and_with_empty_or_full_batteries(int energy)
    {
        using var player = StartAsNewcomer();
        var game = GameManager.Current;
        game.TakeMoney(100);
        game.TakeEnergy(100);
        game.AddEnergy(energy);

        player.PlayTutorial();
    }

    [Fact]
    public void A_hint_that_is_shown_when_its_scene_ends_leaves_the_world_clickable()
    {
        using var player = StartAsNewcomer();
        player.HearOut();
        player.TakeOffer();
        player.WaitUntil(() => IsHintShown);

        GameManager.Current.BackToStation();
        player.WaitForScene(SceneNames.Loading);

        Assert.False(RaycastManager.stopRaycasts);
    }
}
