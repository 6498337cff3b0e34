/*
 * Leads a newcomer through the tutorial and checks its quests and hints, as a whole and in single
 * situations. PlayTutorial does the playing and calls back at its moves, where a journey can
 * capture the screen, measure or restart. The shorter journeys use HearOut and TakeOffer to reach
 * a certain hint, and StartAtHome to get past the first two. Hints block clicks on the world
 * through the static RaycastManager.stopRaycasts, which has to be false again once they are gone.
 */
using static Veltarra.Tests.Journeys.Driver.Player;

namespace Veltarra.Tests.Journeys;

public sealed class TutorialJourneys
{
    /// <summary>
    /// Names the tracked quest and its state, joined by a hyphen. Without a tracked quest, or with
    /// no or several current states, it is empty.
    /// </summary>
    private static string Situation =>
        QuestsManager.Current.TrackedQuest is { CurStates: [var state] } quest
            ? $"{quest.data.key}-{state.data.key}"
            : "";

    [Theory, EveryLanguage]
    public void A_newcomer_who_follows_the_screen_is_done_in_a_quarter_of_an_hour(string language)
    {
        using var player = StartAsNewcomer(new Setup { Language = language });
        var moves = 0;
        List<bool> questInSightWhileBuilding = [];
        List<string> hintsOverTheShip = [];

        player.PlayTutorial(() =>
        {
            player.Look($"tutorial-{++moves:00}");
            // Building mode is no window; the question before a module goes in, and the quest's end, are.
            if (StationUI.instance?.bildingPanel.SceneObject.IsActiveSelf == true && !GeneralUI.Current.IsWindowOpen)
                questInSightWhileBuilding.Add(player.IsShown("Tracked quest", "Quest box"));
            if (IsHintShown && MissionManager.instance is not null)
                player.InEveryShape(() => hintsOverTheShip.AddRange(HintOverTheShip(player, moves)));
        });

        // The limit is 900 seconds on the game's own clock of real time.
        Assert.InRange(Clock.RealTime, 0, 15 * 60);
        Assert.True(hintsOverTheShip.Count == 0, string.Join("\n", hintsOverTheShip));
        // An empty list would pass the next check unnoticed, so building mode must have been seen
        // at least once.
        Assert.NotEmpty(questInSightWhileBuilding);
        Assert.All(questInSightWhileBuilding, Assert.True);
        Assert.Contains(Station.Current.currentModules, module => module.Data.key == "Smelter_1");
        Assert.False(RaycastManager.stopRaycasts);
    }

    /// <summary>A hint in flight leaves the ship that it teaches to fly in sight.</summary>
    private static IEnumerable<string> HintOverTheShip(Player player, int move)
    {
        // This body runs only while the caller's AddRange reads the results, which happens inside
        // the callback for a window shape. The positions are thus those of that shape.
        var (view, hull) = (Camera.Main!, Bounds.Of(Pilot.SceneObject));
        // Two values on each of three axes give the eight corners of the hull's box. The rectangle
        // around their projections stands for the ship.
        Vector2[] corners =
        [
            .. from x in (float[])[hull.Min.X, hull.Max.X]
            from y in (float[])[hull.Min.Y, hull.Max.Y]
            from z in (float[])[hull.Min.Z, hull.Max.Z]
            select view.WorldToScreen(new Vector3(x, y, z)).AsVector2(),
        ];
        var ship = Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        var hint = player.Find("Hint").ScreenRect;
        if (hint.Overlaps(ship))
            yield return $"tutorial-{move:00} at {Screen.Width}x{Screen.Height}: the hint {hint} covers the ship {ship}";
    }

    [Fact]
    public void It_survives_a_restart_at_each_state()
    {
        using var player = StartAsNewcomer();
        HashSet<string> seen = [];

        player.PlayTutorial(() =>
        {
            // A situation lasts for several moves. Restarting at the first of them only keeps the
            // tutorial going forward.
            if (!seen.Add(Situation))
                return;

            player.Restart();
            player.Wait(1);
        });

        // The set holds distinct situations, so this counts seven different ones of the tutorial.
        // The empty text and other quests are left out.
        Assert.Equal(7, seen.Count(situation => situation.StartsWith("Tutor")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(200)]
    public void It_can_be_finished_without_money_and_with_empty_or_full_batteries(int energy)
    {
        using var player = StartAsNewcomer();
        var game = GameManager.Current;
        // A new game begins with 100 of each, so money and energy drop to nothing before 0 or 200
        // energy is added.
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

        // Not a frame longer: the station is soon back, with its next hint.
        GameManager.Current.BackToStation();
        player.WaitUntil(() => Stage.SceneName == SceneNames.Loading);

        Assert.False(RaycastManager.stopRaycasts);
    }

    [Fact]
    public void A_hint_waits_for_an_offer_that_comes_without_its_dialogue()
    {
        using var player = StartAsNewcomer();
        // After the restart the offer comes at once and there is no dialogue to hear out. The hint
        // may not cover it and has to wait until it is taken.
        player.Restart();
        player.AssertSees("Quest_Begin");
        Assert.False(IsHintShown);

        player.TakeOffer();

        player.AssertSees("Hint_Quest");
    }

    [Fact]
    public void The_press_that_ends_a_hint_clicks_the_lifted_button_and_no_other()
    {
        using var player = StartAtHome();
        // The place is noted before the hint opens, and then pressed as a bare point on the
        // screen. That press ends the hint, but must not open the journal below it.
        var journal = player.PlaceOf("TopBar_Journal");
        var manager = Stage.Find<TutorialManager>()!;
        manager.CallTutorial("Welcome");
        player.AssertSees("Hint_Quest");

        player.ClickAt(journal);
        player.AssertSees("Hint_TakeOff");
        Assert.False(GeneralUI.Current.questsPanel.SceneObject.IsActive);

        // Here the button is the one that the hint lifts, so the same press ends the hint and
        // takes off.
        player.Click("Station_TakeOff");
        player.WaitFor("Hint_Steer");
    }

    [Fact]
    public void A_chain_that_is_asked_for_twice_behind_another_is_shown_once()
    {
        using var player = StartAtHome();
        var manager = Stage.Find<TutorialManager>()!;
        // The second request for Hangars arrives while the first still waits behind Expeditions.
        // If both were kept, a hint would remain after the two are dismissed.
        foreach (var chain in new[] { "Expeditions", "Hangars", "Hangars" })
            manager.CallTutorial(chain, 0, autoshow: true);

        Dismiss(player, "Hint_Expeditions", "Hint_Hangars");

        Assert.False(IsHintShown);
    }

    [Theory]
    [InlineData("Industry_Title", "Hint_Production")]
    [InlineData("Fleet_Hangars", "Hint_Hangars")]
    [InlineData("Expedition_Title", "Hint_Expeditions")]
    public void A_window_is_explained_the_first_time_only(string button, string hint)
    {
        using var player = StartAtHome();
        player.Click(button);
        Dismiss(player, hint);
        // The restart makes sure that the hint is remembered in the save and not just in memory.
        player.Restart();

        player.Click(button);

        Assert.False(IsHintShown);
    }

    /// <summary>A newcomer who has taken the first quest and read its hints.</summary>
    private static Player StartAtHome()
    {
        // The player is not disposed here: it passes to the caller, who has to do that.
        var player = StartAsNewcomer();
        player.HearOut();
        player.TakeOffer();
        Dismiss(player, "Hint_Quest", "Hint_TakeOff");
        return player;
    }

    private static void Dismiss(Player player, params string[] hints)
    {
        foreach (var hint in hints)
        {
            // The hints must come in the given order. A press in the middle of the screen ends the
            // one shown.
            player.AssertSees(hint);
            player.ClickAt(Screen.Size / 2);
        }
    }
}
