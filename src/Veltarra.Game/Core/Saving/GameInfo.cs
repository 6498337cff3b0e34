namespace Veltarra.Game.Core;

/// <summary>
/// Everything that is saved. The fields' names and order are the save format, so none is ever renamed or removed, and
/// a field that an old save lacks keeps the value given here.
/// </summary>
public sealed class GameInfo
{
    /// <summary>The module that every station grows from.</summary>
    public const string FoundationKey = "CenterModule_1";

    /// <summary>What <see cref="lastCloudSaveTime"/> holds until the first backup has reached the cloud.</summary>
    public const string NoCloudSaveYet = "No data";

    /// <summary>A new game's energy, or an old save's. Loading moves it into the station's record.</summary>
    public int energy;
    public int science;
    public int money;
    public int energen;
    public List<ItemSaveData> modulesInInventory = [];
    public List<ItemSaveData> resourcesInInventory = [];

    /// <summary>The station's modules, parents first. Their berths hold the fleet.</summary>
    public List<ModuleSaveData> installedModules = [];

    /// <summary>Where old saves kept their tools.</summary>
    public List<ItemSaveData> toolsInInventory = [];
    public List<string> discoveredInventions = [];
    public List<InventionTask> inventionTasks = [];
    public ExpeditionsSaves expeditionSaves = new();

    /// <summary>The station is being entered at the end of a trip.</summary>
    public bool showResults;
    public bool isFirstSession = true;
    public ShootingMethodTypes shootingType = ShootingMethodTypes.hold;
    public FrameRateSetting fps = FrameRateSetting._60;
    public float musicVol = 1;
    public float soundsVol = 1;
    public float delayBetweenClicks = 0.5f;

    /// <summary>The language code; empty until one is chosen.</summary>
    public string lg = "";
    public string lastTime = "";
    public string lastCloudSaveTime = NoCloudSaveYet;
    public float zoom = 0.75f;
    public float stationZoom = 0.75f;
    public PointerData customPointer = new();
    public CurrentLocationSaveData currentLocation = new(LocationType.playerStation, StationSaveData.PlayerStationKey);
    public PlayerShipSaveData currentShipSaveData = new();
    public List<AreaSaveData> areaSaveDatas = [];
    public List<StationSaveData> stationSaveDatas = [];
    public List<TutorialChainSaveData> complitedTutorialChains = [];
    public List<PrepareQuestSaveData> preparedQuests = [];
    public List<GeneratedQuestSaveData> generatedQuests = [];
    public List<QuestChainSaveData> questsChains = [];
    public bool backToStationDone;
    public bool firstAsteroidDestroied;
    public bool tmpDialogueShowed;
    public List<BuffTimer> currentBuffs = [];
    public Statistics statistics = new();
    public bool autocollectLoot = true;
    public bool showLootPopups = true;
    public int lastUpgradeVersionShowed;

    /// <summary>Stored equipment and tools.</summary>
    public Inventory commonInventory = new();
    public RelationshipsSaves relationships = new();
    public Conditions conditions = new();
    public bool isCurrentQuestHided;

    // Each of these eight keeps one upgrade of an old save from happening twice.
    public bool cruiseEngineAdded;
    public bool collectorAdded;
    public bool mainWeaponAdded;
    public bool generatorAdded;
    public bool isInventoryMoved;
    public bool isMineralConverted;
    public bool scienceAdded;
    public bool miningEquipAdded;

    public string FavoriteTool = "";

    public ShipSaveData CurrentShip => currentShipSaveData.saveData;
    public StationSaveData? CurrentLocationSaveData => FindStation(currentLocation.locationKey);
    public StationSaveData? FindPlayerStationOnLocation => FindStation(StationSaveData.PlayerStationKey);

    public string? CurrentAreaKey =>
        currentLocation.locationType == LocationType.area
            ? currentLocation.locationKey
            : CurrentLocationSaveData?.AreaKey;

    public AreaSaveData? CurrentAreaSaveData => areaSaveDatas.Find(area => area.key == CurrentAreaKey);

    /// <summary>The berth for a bought ship. The foundation's berths do not count.</summary>
    public ShipSaveData? GetFirstFreeMooring() =>
        installedModules
            .Where(module => module.key != FoundationKey)
            .SelectMany(module => module.moorings)
            .FirstOrDefault(berth => !berth.HaveShip);

    public QuestChainSaveData? GetChainSave(string key) => questsChains.Find(chain => chain.key == key);

    /// <summary>A new game from this start record. They share nothing, so the next new game starts just the same.</summary>
    public GameInfo CloneFromStartGameData()
    {
        var start = RecordJson.Copy(this);
        return new GameInfo
        {
            energy = energy,
            science = science,
            money = money,
            energen = energen,
            showResults = showResults,
            isFirstSession = isFirstSession,
            musicVol = musicVol,
            soundsVol = soundsVol,
            lg = lg,
            lastTime = lastTime,
            lastCloudSaveTime = lastCloudSaveTime,
            zoom = zoom,
            backToStationDone = backToStationDone,
            firstAsteroidDestroied = firstAsteroidDestroied,
            tmpDialogueShowed = tmpDialogueShowed,
            autocollectLoot = autocollectLoot,
            lastUpgradeVersionShowed = lastUpgradeVersionShowed,
            modulesInInventory = start.modulesInInventory,
            resourcesInInventory = start.resourcesInInventory,
            installedModules = start.installedModules,
            toolsInInventory = start.toolsInInventory,
            discoveredInventions = start.discoveredInventions,
            commonInventory = start.commonInventory,
        };
    }

    private StationSaveData? FindStation(string key) => stationSaveDatas.Find(station => station.key == key);
}
