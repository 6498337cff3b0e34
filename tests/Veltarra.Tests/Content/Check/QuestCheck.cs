/*
 * Checks quests, chains and cues for mistakes that would leave a quest out of reach, ended too
 * early or pointing at nothing. Many of the tests take the same path: WaysOf flattens a quest's
 * states into transitions, ObjectivesOf turns a transition's stored entries into typed objective
 * data, and a condition with advice goes to Expect. Small predicates such as IsAboutPlace and
 * IsOnMap keep the tests agreed on what counts as a place or as being on the map.
 * TypesPointedOutInVain takes its survey as an argument, so that QuestCheckTests can run it on
 * content with added quests.
 */
using Veltarra.Content.Art;
using Veltarra.Content.Data;

namespace Veltarra.Tests.Content;

public sealed class QuestCheck : ContentCheck
{
    [Fact]
    public void Every_quest_can_be_reached()
    {
        var cues = All<QuestCue>();
        ExpectOfEvery<ChainGraph>(chain => cues.Any(cue => cue.chain == chain), "nothing starts it. Add a cue.");
        // A quest of a chain needs no cue, since the chain brings it up. The rule on cues below is
        // the other half: a cue may not name such a quest directly.
        ExpectOfEvery<QuestGraph>(
            quest => quest.Data.HaveChain || cues.Any(cue => cue.quest == quest),
            "nothing offers it. Add a cue, or make it a step of a chain."
        );
        // Comparing with true lets a cue without a quest pass, as one that starts a chain has none
        // to name.
        ExpectOfEvery<QuestCue>(cue => cue.quest?.Data.HaveChain != true, "its quest is a chain's. Name the chain.");
        ExpectOfEvery<QuestCue>(cue => cue.zone == "" || IsZone(cue.zone), "its zone is not in the area's plan.");
        foreach (var chain in All<ChainGraph>())
        {
            // The starting step is appended because no other step has to name it. With a start A
            // that leads to B, and a step C that nothing names, reached holds B and A, and C is
            // reported.
            var reached = chain.steps.SelectMany(step => step.nextSteps).Append(chain.Data.startingStep);
            foreach (var step in chain.steps.Except(reached))
                Expect(false, chain, $"no step leads to {step?.key}. Name it as a next.");
        }
    }

    [Fact]
    public void Every_objective_can_be_read_and_found()
    {
        foreach (var quest in All<QuestGraph>())
        {
            foreach (var data in WaysOf(quest).SelectMany(ObjectivesOf))
            {
                var (text, pointer) = (data.TaskTextKey, data.pointer);
                Expect(text == "" || HasText(text), quest, $"no text has the key \"{text}\".");
                // IsOnMap looks up only zones and area objects, so the two rules below still have
                // to tie ReachZone and ReachPosition to the right type of pointer.
                Expect(
                    IsOnMap(pointer),
                    quest,
                    $"the map has no \"{pointer.zoneKey}{pointer.objectKey}\" to point at."
                );
                Expect(
                    data is not ReachZoneData || pointer.pointerType == PointerType.zone,
                    quest,
                    "ReachZone needs a zone."
                );
                Expect(
                    data is not ReachPositionData || pointer.pointerType == PointerType.position,
                    quest,
                    "ReachPosition needs a position."
                );
            }
        }
    }

    [Fact]
    public void Every_quest_ends_soundly()
    {
        foreach (var quest in All<QuestGraph>())
        {
            var ways = WaysOf(quest).ToList();
            foreach (var ending in quest.Data.endings)
            {
                // Several ways may share one ending, so the objectives of them all are gathered.
                // An empty list means that no way leads there, or that those that do have no
                // objectives.
                var last = ways.Where(way => way.endingKey == ending.key).SelectMany(ObjectivesOf).ToList();
                Expect(last.Count > 0, quest, $"no way leads to the ending {ending.key}.");
                // The list pattern asks for exactly one objective in all. Two ways to the same
                // ending fail this even if each of them ends at the station.
                Expect(
                    !ending.rewards.Exists(reward => reward.key == ItemKeys.Energy) || last is [BackToOwnStationData],
                    quest,
                    "energy can only be paid at the station. Pay something else."
                );
            }

            // Being somewhere is not saved, so it would be lost while the other objective is under way.
            Expect(
                ways.TrueForAll(way => way.dinamicDatas.Count == 1 || !ObjectivesOf(way).Any(IsAboutPlace)),
                quest,
                "give an objective about a place a state of its own."
            );
        }
    }

    // Every way with an ending is live from the moment its quest is taken.
    [Fact]
    public void No_quest_ends_just_by_being_somewhere_too_early()
    {
        foreach (var quest in All<QuestGraph>())
        {
            var cues = All<QuestCue>().Where(cue => cue.quest == quest).ToList();
            // The count is tested first because TrueForAll holds for an empty list: a quest
            // without cues, such as a step of a chain, must not pass for one taken in flight. One
            // cue without a zone, or with anything in its on list, is enough to make this false.
            var isTakenInFlight = cues.Count > 0 && cues.TrueForAll(cue => cue is { zone: not "", on: [] });
            foreach (var way in WaysOf(quest).Where(way => way.HaveEnding))
            {
                // A way out of a starting state may rest on place alone. From a later state it
                // needs some other objective too, or the player could skip the states before it.
                // All also holds for an empty list, so a way to an ending with no objectives is
                // refused here as well.
                Expect(
                    quest.Data.startingStates.Contains(way.prevStateKey) || !ObjectivesOf(way).All(IsAboutPlace),
                    quest,
                    $"going straight to the place of {way.prevStateKey} would end it. Make that a quest of its own."
                );
                Expect(
                    isTakenInFlight || !ObjectivesOf(way).All(data => data is BackToOwnStationData),
                    quest,
                    "taken at home, it would end at once. Offer it in a zone."
                );
            }
        }
    }

    [Fact]
    public void Every_objective_names_things_that_exist()
    {
        // Single throws unless the content has exactly one EnemyShipControllers, so a second one
        // breaks this test before any quest is looked at.
        var ships = All<EnemyShipControllers>().Single().shipControllers.Select(entry => entry.key);
        foreach (var quest in All<QuestGraph>())
        {
            foreach (var data in WaysOf(quest).SelectMany(ObjectivesOf))
            {
                // The two station cases only compare the key with the pointer's. That the object
                // exists is left to IsOnMap in the test of pointers, which looks it up when the
                // pointer's type is areaObject. A kind of objective not listed here passes, so a
                // new one that holds a key needs its own case.
                var isSound = data switch
                {
                    TeachInventionData study => All<InventionData>().Any(each => each.key == study.inventionKey),
                    BuildInOunStationData build => All<ModuleData>().Any(each => each.key == build.moduleKey),
                    DeliverItemsToNPCStationData order => order.stationKey == order.pointer.objectKey,
                    FreightData freight => freight.stationKey == freight.pointer.objectKey,
                    DestroyCreatedObjectData hunt => hunt.npcConstructor.shipControllersKeys.All(ships.Contains),
                    _ => true,
                };
                Expect(isSound, quest, $"its {data.GetType().Name} has a wrong key.");
            }
        }
    }

    // A type that nothing has leaves the objects counted but never pointed out. None points out those without one.
    [Fact]
    public void Every_collection_points_out_objects_that_exist()
    {
        foreach (var (quest, type) in TypesPointedOutInVain(Survey))
            Expect(
                false,
                quest,
                $"its CollectItems points out the type \"{type}\", which no object has. "
                    + "Name a kind of asteroid of Data/Area/asteroids.yaml."
            );
    }

    /// <summary>Each type that a quest's collection points out and that no object of the content has.</summary>
    internal static IEnumerable<(QuestGraph Quest, string Type)> TypesPointedOutInVain(ContentSurvey survey)
    {
        // Made into a list because it is walked twice below, and each walk would otherwise read
        // every objective from its record again.
        var objectives = All<QuestGraph>()
            .SelectMany(quest => WaysOf(quest).SelectMany(ObjectivesOf).Select(data => (Quest: quest, Data: data)))
            .ToList();
        // A type counts as existing if an area object of the survey has it or if a quest creates
        // its target with it. The empty type is added because it stands for pointing out nothing,
        // which is allowed. The set compares exactly, so a difference in case is a miss.
        var types = survey
            .Components.Select(found => found.Component)
            .OfType<IAreaObject>()
            .Select(TypeOf)
            .Concat(
                objectives.Select(each => each.Data).OfType<DestroyCreatedObjectData>().Select(hunt => hunt.targetType)
            )
            .Append("")
            .ToHashSet();
        return objectives
            .Where(each => each.Data is CollectItemsData collect && !types.Contains(collect.highlightObjectsType))
            .Select(each => (each.Quest, ((CollectItemsData)each.Data).highlightObjectsType));
    }

    // A quest's ship takes its type from its record, which the inert one lacks.
    private static string TypeOf(IAreaObject areaObject) =>
        areaObject is AIController ? new NPCSaveData(null!, null!).typeKey : areaObject.Type;

    // A quest knows its ships by key alone, and a ship's key is its maker's, then "_1", "_2" and so on as needed.
    [Fact]
    public void No_two_makers_of_ships_can_give_one_key()
    {
        // The same maker can turn up both as a surveyed field and in a spawner's squad, and would
        // then clash with itself. Duplicates are dropped by reference and not by key, since two
        // makers with one key are just what the test looks for. Makers inside objectives are
        // stored in the quest's records, so they are read from there and added afterwards.
        var makers = Survey
            .Fields.Where(found => found.Value is NPCConstructor)
            .Select(found => (found.Place, Maker: (NPCConstructor)found.Value!))
            .Concat(
                Components<NPCSpawner>()
                    .SelectMany(found => found.Component.squadConstructors.Select(maker => (found.Place, Maker: maker)))
            )
            .DistinctBy(found => found.Maker, ReferenceEqualityComparer.Instance)
            .Select(found => (found.Place, Key: found.Maker.key))
            .Concat(
                All<QuestGraph>()
                    .SelectMany(quest =>
                        WaysOf(quest)
                            .SelectMany(ObjectivesOf)
                            .OfType<DestroyCreatedObjectData>()
                            .Select(hunt => (Place: ContentSurvey.PlaceOf(quest), Key: hunt.npcConstructor.key))
                    )
            )
            .ToList();
        // Each maker is compared only with those before it, so a clashing pair is reported once,
        // at the later of the two.
        foreach (var (index, (place, key)) in makers.Index())
        {
            foreach (
                var (otherPlace, other) in makers.Take(index).Where(earlier => MayGiveTheSameKey(earlier.Key, key))
            )
                Expect(
                    false,
                    place,
                    $"its ships may take the keys of those of {otherPlace}. Give it a key of its own."
                );
        }
    }

    [Fact]
    public void The_welcome_is_spoken_by_the_face_that_the_program_paints_ahead() =>
        Expect(
            AssetStore.Get<DialogueConstructor>("DLG_Tutor_GameIntro").speakerIcon == Cast.Portraits[Cast.Welcomer],
            "DLG_Tutor_GameIntro",
            $"its speaker is not {Cast.Welcomer}, whose portrait is painted while the game starts. Change Cast.Welcomer."
        );

    /// <summary>
    /// A value added to QuestDinamicsNames fails this test until some quest has an objective of
    /// that kind.
    /// </summary>
    [Fact]
    public void Every_kind_of_objective_is_used() =>
        Assert.Empty(
            Enum.GetValues<QuestDinamicsNames>()
                .Except(
                    All<QuestGraph>()
                        .SelectMany(WaysOf)
                        .SelectMany(way => way.dinamicDatas)
                        .Select(each => each.dinamicName)
                )
        );

    /// <summary>
    /// Only quests marked necessary are held to this. Each item to unload is looked up by its key,
    /// and the rule is broken when its data is QuestItemData.
    /// </summary>
    [Fact]
    public void No_quest_that_cannot_be_refused_depends_on_freight_that_cannot_be_replaced() =>
        ExpectOfEvery<QuestGraph>(
            quest =>
                !quest.Data.necessary
                || !WaysOf(quest)
                    .SelectMany(ObjectivesOf)
                    .OfType<UnloadInNpcStationData>()
                    .SelectMany(data => data.reqItems)
                    .Any(batch => ItemStorage.GetItemDataByKey(batch.key) is QuestItemData),
            "a wreck would lose its freight for good. Let it carry ordinary goods."
        );

    private static IEnumerable<TransitionData> WaysOf(QuestGraph quest) =>
        quest.Data.stateDatas.SelectMany(state => state.transitionDatas);

    /// <summary>
    /// The name of the kind decides which data type the stored record is read into. The sequence is
    /// lazy, so each enumeration reads the records again, and a record that does not fit fails only
    /// when it is reached.
    /// </summary>
    private static IEnumerable<ObjectiveData> ObjectivesOf(TransitionData way) =>
        way.dinamicDatas.Select(each =>
            (ObjectiveData)RecordJson.Read(each.dinamicData, ObjectiveKinds.Create(each.dinamicName).DataType)
        );

    /// <summary>
    /// Asked both ways round because either maker may be the one whose bare key looks like a
    /// numbered key of the other: "raider" clashes with "raider_2" in whichever order they come.
    /// </summary>
    private static bool MayGiveTheSameKey(string first, string second) =>
        first == second || IsNumbered(first, second) || IsNumbered(second, first);

    /// <summary>
    /// With the maker "raider", "raider_12" is longer than 7 characters, starts with "raider_" and
    /// goes on in digits, so it is numbered. The length test keeps out "raider_", whose empty rest
    /// would satisfy All.
    /// </summary>
    private static bool IsNumbered(string key, string maker) =>
        key.Length > maker.Length + 1
        && key.StartsWith(maker + "_", StringComparison.Ordinal)
        && key[(maker.Length + 1)..].All(char.IsAsciiDigit);

    /// <summary>
    /// These objectives are met by where the player is, not by something done. A new kind of that
    /// sort belongs here, or the tests on endings will overlook it.
    /// </summary>
    private static bool IsAboutPlace(ObjectiveData data) =>
        data is ReachZoneData or ReachPositionData or BackToOwnStationData;

    private static bool IsZone(string key) => AreaPlan.Current.mission.zoneDatas.Exists(zone => zone.key == key);

    /// <summary>
    /// Pointers of other types name nothing that the plan could confirm, so they pass without a
    /// look.
    /// </summary>
    private static bool IsOnMap(PointerData pointer) =>
        pointer.pointerType switch
        {
            PointerType.zone => IsZone(pointer.zoneKey),
            PointerType.areaObject => AreaPlan.Current.mission.GetAreaObjData(pointer.objectKey) is not null,
            _ => true,
        };

    /// <summary>
    /// The dictionary is read afresh before each lookup, so no test depends on another having
    /// loaded it. English alone is asked, as TextCheck holds the sheets to the full set of
    /// languages.
    /// </summary>
    private static bool HasText(string key)
    {
        LocalizationManager.Read();
        return LocalizationManager.Dictionary[Languages.English].ContainsKey(key);
    }
}
