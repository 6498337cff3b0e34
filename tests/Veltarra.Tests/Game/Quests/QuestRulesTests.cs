/*
 * Checks how quests are offered, taken, advanced, saved and ended, using small graphs written in
 * YAML and added to the normal content. Game is built on first use and runs to the station; Offer
 * and Take then bring a quest in through the offer panel. Collect and Produce raise the events
 * that the objectives listen to. Whether the ship is at the station or has gone through TakeOff
 * matters, because a collection is only met in flight. The cases on faulty content call Load
 * directly and never start a game.
 */
using Veltarra.Content;
using Veltarra.Content.Data;

namespace Veltarra.Tests.Game;

public sealed class QuestRulesTests : IDisposable
{
    /// <summary>
    /// Fork can be finished by Silica for 10 or by Steel for 1000, with no Ice gathered. Head start
    /// opens with a way that is already met at the station. Both needs its two objectives together,
    /// and Moody changes its phrase with a flag.
    /// </summary>
    private const string Quests = """
        .texts: &texts { nameKey: IceCut_name, descriptionKey: IceCut_desc }
        Fork: !QuestGraph
          <<: *texts
          states:
            First: { do: { CollectItems: { reqItems: { Ice: 10 } } } }
            Second:
              ways:
                - { do: { CollectItems: { reqItems: { Silica: 5 } } }, ending: Cheap }
                - { do: { ProduceItems: { reqItems: { Steel: 5 } } }, ending: Dear }
          endings: { Cheap: { rewards: { Money: 10 } }, Dear: { rewards: { Money: 1000 } } }
        Head start: !QuestGraph
          <<: *texts
          states:
            AtHome:
              onStart: [SetFlag: AtHome]
              onEnd: [ClearFlag: AtHome]
              ways:
                - { do: BackToOwnStation, next: Last }
                - { do: { CollectItems: { reqItems: { Ice: 1 } } }, next: Detour }
            Detour: { do: { CollectItems: { reqItems: { Silica: 1 } } } }
            Last: { do: { HaveResourcesOnStation: { reqItems: { Glass: 3 } } } }
        Both: !QuestGraph
          <<: *texts
          states:
            Only: { do: { CollectItems: { reqItems: { Ice: 10 } }, ProduceItems: { reqItems: { Steel: 5 } } } }
        Moody: !DialogueConstructor { speaker: Pip, phrases: [{ text: Or, if: { Cheerful: Quest_Begin } }] }
        """;

    /// <summary>
    /// Stays null until a test touches Game, so Dispose has nothing to do when loading the content
    /// was the whole test.
    /// </summary>
    private TestGame? game;

    private static QuestsManager Manager => QuestsManager.Current;
    private static GeneralUI Ui => GeneralUI.Current;
    private static GameInfo Info => GameManager.GameInfo;

    private TestGame Game => game ??= Load(Quests).RunToScene(SceneNames.Station);

    public void Dispose() => game?.Dispose();

    /// <summary>
    /// Silica meets the cheap ending first and Steel then meets the dear one as well. The purse
    /// must grow by 10, not by 1000 or 1010, and no second window may open.
    /// </summary>
    [Fact]
    public void A_finished_quest_ends_and_pays_once_though_its_other_ending_is_met_too()
    {
        var quest = Take("Fork");
        var purse = Info.money;
        TakeOff();
        Collect("Silica", 5);
        Produce("Steel", 5);
        Ui.questEndPanel.Ok();

        Assert.Equal(purse + 10, Info.money);
        Assert.False(Ui.IsStoryWindowOpen);
        Assert.Contains(quest.data.key, Info.GetChainSave("Chainless")!.complitedQuests);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dropped_quest_leaves_no_objective_listening(bool byNewGame)
    {
        var quest = Take("Fork");
        // Shows that there is a listener to lose; without it the check at the end could pass for
        // nothing.
        Assert.NotNull(EventManager.OnProduceItem);
        if (byNewGame)
            SavesManager.RestartGame();
        else
            quest.Refuse();
        Game.RunFrames(2);

        // The event's list is null when nobody listens. A quest objective left in it would go on
        // counting for a quest that is gone.
        Assert.DoesNotContain(
            EventManager.OnProduceItem?.GetInvocationList() ?? [],
            call => call.Target is QuestDinamic
        );
    }

    [Fact]
    public void A_state_that_is_met_on_entry_is_left_whole()
    {
        var quest = Take("Head start");
        // Ice is what the way not taken asks for. It must no longer lead to Detour, because the
        // quest moved on to Last as soon as it was taken.
        Collect("Ice", 1);

        Assert.Equal(["Last"], quest.saveData.curStateKeys);
        Assert.DoesNotContain(quest.states[0].transitions, way => way.active);
        // The flag is set on entering AtHome and cleared on leaving, so its absence shows that the
        // end actions ran even though the state was passed at once.
        Assert.False(Info.conditions.CheckConditionState("AtHome"));

        GameManager.Current.AddItemToInventory("Glass", 3);
        Assert.True(quest.IsReady);
    }

    /// <summary>
    /// Ice stands at 12 of 10 and Steel reaches 5 in two parts, 2 before the reload and 3 after.
    /// Still the quest is not ready, neither after a pick-up at the station nor after take-off
    /// alone. The next pick-up in flight makes the collection look at its counter again.
    /// </summary>
    [Fact]
    public void A_full_counter_that_is_reloaded_at_the_station_is_met_at_the_next_pick_up_in_flight()
    {
        Take("Both");
        TakeOff();
        Collect("Ice", 12);
        Produce("Steel", 2);
        GameManager.Current.BackToStation();
        Game.RunToScene(SceneNames.Station).Reopen();
        Produce("Steel", 3);
        Collect("Ice", 1);
        Assert.False(Manager.TrackedQuest!.IsReady);

        TakeOff();
        Assert.False(Manager.TrackedQuest.IsReady);
        Collect("Ice", 1);
        Assert.True(Manager.TrackedQuest.IsReady);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("Ferrous", false)]
    public void A_collection_that_names_no_kind_of_object_points_at_those_of_no_kind(string type, bool pointed)
    {
        Take("Fork");
        var rock = Stage.Add(new SceneObject("Rock")).Add(new Rock { Type = type });

        Assert.Equal(pointed, Manager.TrackedQuest!.CheckPointerToThisAreaObject(rock));
    }

    [Fact]
    public void Objectives_are_saved_by_position_in_their_own_form()
    {
        var quest = Take("Both");
        // More than the 10 required, and collected at the station: the count is saved as it is,
        // not cut to the requirement.
        Collect("Ice", 12);
        GameManager.SaveGame();

        // The strings are compared whole and in order, so renaming a saved field or swapping the
        // objectives of a state changes what older saves mean.
        Assert.Equal(
            ["""{"collectedItems":[{"count":12,"key":"Ice"}]}""", """{"producedItems":[{"count":0,"key":"Steel"}]}"""],
            quest.saveData.stateSaves[0].transitionSaves[0].dinamicSaves.Select(saved => saved.dinamicSaveData)
        );
        Assert.Equal(
            """{"pointer":{"areaKey":"","pointerType":0,"worldPosition":{"x":0,"y":0,"z":0},"zoneKey":"","objectKey":""},"""
                + "\"reqItems\":[],\"highlightObjectsType\":\"\",\"taskTextKey\":\"DRCollect\"}",
            RecordJson.Write(new CollectItemsData())
        );
    }

    [Fact]
    public void An_open_journal_and_map_drop_a_quest_that_is_handed_in_over_them()
    {
        Take("Fork");
        // Both panels are opened before the quest ends, so they must drop it while on show and not
        // just when next opened.
        Ui.SwithQuestsPanel(true);
        Ui.SwitchMapPanel(true);
        Produce("Steel", 5);
        Ui.questEndPanel.Ok();
        Game.RunFrames();

        Assert.Empty(Ui.questsPanel.chainsList.Buttons);
        Assert.False(Ui.questsPanel.curQuestPanel.SceneObject.IsActive);
        Assert.Empty(Stage.FindAll<QuestButtonForMap>());
    }

    /// <summary>
    /// Two quests are offered and each is refused once. The three frames afterwards give any entry
    /// left in the queue time to open its panel again.
    /// </summary>
    [Fact]
    public void An_offer_that_is_queued_twice_is_answered_once()
    {
        Offer("Fork");
        Offer("Both");
        Ui.questOfferPanel.Refuse();
        Ui.questOfferPanel.Refuse();
        Game.RunFrames(3);

        Assert.False(Ui.IsStoryWindowOpen || Ui.dialogueShowing);
        Assert.Empty(Info.preparedQuests);
    }

    [Fact]
    public void An_unanswered_offer_comes_again_after_a_restart()
    {
        Offer("Fork");
        Game.Reopen();
        Game.RunFrames(2);
        Ui.questOfferPanel.Accept();

        Assert.Equal("Fork", Manager.TrackedQuest?.data.key);
    }

    [Theory]
    [InlineData("no progress", "Second")]
    [InlineData("bad progress", "Second")]
    [InlineData("unknown state", "First")]
    public void A_save_that_no_longer_fits_its_quest_still_loads(string damage, string state)
    {
        // Works on a copy, so that the damage does not reach the progress of the running quest.
        var saved = RecordJson.Copy(Take("Fork").saveData);
        saved.curStateKeys = [damage == "unknown state" ? "Gone" : "Second"];
        // Breaks the progress of the Silica objective, the first way of the second state, so that
        // it can't be read. The case without progress then removes all the state saves as well.
        saved.stateSaves[1].transitionSaves[0].dinamicSaves[0].dinamicSaveData = "{ broken";
        if (damage == "no progress")
            saved.stateSaves.Clear();
        // Puts an entry whose graph does not exist before the good one. It must be reported in the
        // log without keeping Fork from loading, and it stays in the list, hence the count of 2.
        Info.preparedQuests = [new() { questGraphKey = "Lost" }, new() { questGraphKey = "Fork", saveData = saved }];
        Game.Log.Expect("key: Lost");
        Game.Reopen();

        Assert.Equal([state], Manager.TrackedQuest!.saveData.curStateKeys);
        Assert.Equal(2, Info.preparedQuests.Count);
        // Loading is not enough: the repaired quest must still count from the start and be
        // finished.
        TakeOff();
        Collect("Silica", 5);
        Assert.True(Manager.TrackedQuest.IsReady);
    }

    [Fact]
    public void Only_taken_generated_quests_outlive_a_restart_and_their_keys_differ()
    {
        var definition = Graph("Both").Data;
        // ToList matters here: without it each pass over offers would make new copies, and the
        // keys and descriptions set in the loop would be lost.
        var offers = Enumerable.Range(0, 2).Select(_ => RecordJson.Copy(definition)).ToList();
        foreach (var offer in offers)
        {
            (offer.key, offer.isGenerated) = ("", true);
            offer.generatedDescription = new("IceCut_name", new() { textKey = "IceCut_desc" });
        }

        // Both offers get their keys before the second is taken, so that one is Q2. The first does
        // not outlive the restart, which makes Q1 free again.
        offers.ConvertAll(Manager.OfferQuestInNPCStation)[1].Take();
        Game.Reopen();

        Assert.Equal("Q2", Assert.Single(Manager.currentQuests).data.key);
        Assert.Equal("Q1", Manager.GenerateQuestKey());
    }

    [Fact]
    public void A_phrase_follows_the_players_flags()
    {
        // Touching Game builds it, and the asset and the flags used below come from it.
        Game.RunFrames();
        var phrase = AssetStore.Get<DialogueConstructor>("Moody").phrases[0];
        Assert.Equal("or", phrase.GetPhrase());
        Info.conditions.AddCondition("Cheerful", true);
        Assert.Equal("Let’s go", phrase.GetPhrase());
    }

    [Theory]
    [InlineData("{ A: { do: BackToOwnStation }, B: { do: BackToOwnStation, next: A } }", "leads back to itself")]
    [InlineData("{ A: { do: BackToOwnStation } }, endings: { X: {}, Y: {} }", "either a next state or an ending")]
    [InlineData("{ A: { do: [] } }", "has no objective")]
    [InlineData("{ A: { do: BackToOwnStation, next: Nowhere } }", "unknown state")]
    [InlineData("{ A: { do: { CollectItems: { reqItems: { Cheese: 1 } } } } }", "Cheese")]
    public void A_faulty_quest_is_refused_when_content_loads(string states, string complaint)
    {
        var fault = Assert.Throws<ContentException>(() => Load($"Faulty: !QuestGraph {{ states: {states} }}"));
        Assert.Contains(complaint, fault.Message);
        Assert.StartsWith("quests.yaml:1", fault.Message);
    }

    private static TestGame Load(string yaml)
    {
        // Adds the YAML to a copy of the shared content and keeps the files that are already
        // there.
        var content = QuietGame.Content();
        var loaded = new TestGame(
            content with
            {
                Files = [.. content.Files, new("quests.yaml", yaml)],
            },
            rules: typeof(GameManager).Assembly
        );
        loaded.Log.Expect(Player.EmptyCloudSlot);
        return loaded;
    }

    private void TakeOff()
    {
        // The start position goes into the ship's save before the mission loads. RunToScene stops
        // as soon as the scene's name matches, so one more frame is run for the new scene.
        Info.currentShipSaveData.SetShipAndPosAndRot(AreaPlan.Current.TakeoffPosition, default);
        GameManager.Current.LoadMission(AreaPlan.Current.mission);
        Game.RunToScene(AreaPlan.Current.mission.usingSceneName).RunFrames();
    }

    /// <summary>Loot into the hold, which happens in flight only.</summary>
    private static void Collect(string key, int count) => EventManager.OnPlayerTakeCargo?.Invoke(new(count, key));

    private static void Produce(string key, int count) => EventManager.OnProduceItem?.Invoke(new(count, key));

    private QuestGraph Graph(string key)
    {
        // Running a frame builds the game if need be, so the content is loaded before the graph is
        // looked up.
        Game.RunFrames();
        return AssetStore.Get<QuestGraph>(key);
    }

    private void Offer(string key)
    {
        // The graph is fetched first because that may build the game whose manager is used on the
        // next line.
        var graph = Graph(key);
        Manager.OfferTakeQuest(graph, null);
    }

    private QuestController Take(string key)
    {
        Offer(key);
        Ui.questOfferPanel.Accept();
        // A quest just accepted is the last in the list.
        return Manager.currentQuests[^1];
    }

    private sealed class Rock : Component, IAreaObject
    {
        public string Key => "Rock";
        public string Type { get; set; } = "";
        public SceneObject ThisSceneObject => SceneObject;
        public Placement ThisTransform => Placement;
    }
}
