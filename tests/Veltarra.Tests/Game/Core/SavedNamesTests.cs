/*
 * Guards the field names at every depth of a save, not just at the top. A late game is played in
 * flight for a while and written out, NamesIn gathers each field name from the result, and the
 * known older names are checked against that set. Names are compared without their place, so one
 * counts as present wherever in the save it occurs.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Veltarra.Tests.Soak;

namespace Veltarra.Tests.Game;

/// <summary>The names inside the records are the save format as much as the top level's are.</summary>
public sealed class SavedNamesTests
{
    // What such a game wrote when this list was taken. A renamed field would leave old saves without its value, so a
    // name may join the list but never leave it.
    private const string OlderNames = """
        FavoriteTool NPCSpawners actionWithoutTask areaKey areaSaveDatas atHome autocollectLoot backToStationDone
        batch collector collectorAdded commonInventory complitedTutorialChains conditions controllerKey cooldown
        count cruiseEngine cruiseEngineAdded curActionId curActionKey curActionSaveData curPointId curSpeed
        currentBuffs currentHealth currentLocation currentShipSaveData currentTime customPointer data
        delayBetweenClicks destroyAsQuestObject discoveredInventions droneSlots energen energy expeditionSaves
        expeditions expeditionsNumber firstAsteroidDestroied fps fractionKey fuel generatedQuests generator
        generatorAdded hold id idC idP inited installedModules inventionTasks isCurrentQuestHided isDead isEnabled
        isFirstSession isInventoryMoved isMineralConverted isPreinstalled itemKey itemSlots itemType items key
        lastCloudSaveTime lastTime lastUpgradeVersionShowed lg locationKey locationType lvl mainEngine
        mainWeaponAdded maxEnergyInCell micromodulesSlots micromodulesValues miningEquipAdded mod
        modulesBuiltNumber modulesInInventory money moo moorings musicVol needs npcStations objectKey
        playerShipHomePath playerShipPos playerShipRot pointForFollow pointForSleep pointerType position
        preinstalledCollector preinstalledCruiseEngine preinstalledGenerator preinstalledMainEngine preparedQuests
        prevActionKey prevActionSaveData prevRingId producedEnergy producingSpeed quests questsChains randomEvents
        recipe recipeKey relationships resourcesInInventory result revengeSaveDatas reverse roadKey rotation
        saveData savedAsteroids savedNPCs sceneName science scienceAdded shipInfo shipItems shootingType
        showLootPopups showResults snapPointsIndex solarEnergyTask soundsVol speedMult stationSaveDatas stationZoom
        statistics storage taskInfo tasks timeProduce timeToFinish timerDelay tmpDialogueShowed toolsInInventory
        typeKey useRoad useRoadSaveData weaponSlots workTimer worldPosition x y z zoneKey zoom
        """;

    [Fact]
    public void A_grown_game_in_flight_writes_every_name_that_older_saves_hold()
    {
        // Many names belong to records that exist only under certain conditions, so the game is
        // prepared as a late one and started in flight; a fresh game would lack them.
        using var player = Player.StartInFlight(prepare: LateGame.Prepare);
        player.Wait(30);

        var written = NamesIn(JsonNode.Parse(RecordJson.Write(GameManager.GameInfo, true))).ToHashSet();
        // Except leaves the older names that were not written, and a failure lists them. With
        // older names a and b and written names b and c the rest is a; the new c does no harm.
        Assert.Empty(OlderNames.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries).Except(written));
    }

    /// <summary>
    /// Walks the tree depth first. Some records are stored as text inside a string, so a string
    /// that starts with a brace is parsed and walked too: {"data": "{\"x\": 1}"} gives data and x.
    /// Other values, null included, give nothing.
    /// </summary>
    private static IEnumerable<string> NamesIn(JsonNode? node) =>
        node switch
        {
            JsonObject record => record.SelectMany(field => NamesIn(field.Value).Prepend(field.Key)),
            JsonArray list => list.SelectMany(NamesIn),
            JsonValue value when value.TryGetValue<string>(out var text) && text.StartsWith('{') => NamesIn(
                Parse(text)
            ),
            _ => [],
        };

    /// <summary>
    /// A string may start with a brace without being JSON. It then becomes null, which NamesIn
    /// treats as having no names, instead of ending the test.
    /// </summary>
    private static JsonNode? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
