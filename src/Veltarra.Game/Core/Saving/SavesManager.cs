namespace Veltarra.Game.Core;

/// <summary>Owns the save record: it signs in, loads the later of the two copies or starts anew, and saves both.</summary>
public sealed class SavesManager : SceneSingleton<SavesManager>
{
    public required GameInfo startGameDate;
    public required ShipCreateData startShipCreateData;
    public int startingEnergy = 100;
    public int startingScience = 100;
    public int startingMoney = 100;

    /// <summary>Null until the start-up has chosen one. Others read it through <see cref="GameManager.GameInfo"/>.</summary>
    public GameInfo? gameInfo { get; private set; }

    public static void StartLoad()
    {
        var saves = Current;
        saves.gameInfo = null;
        if (Authentification.IsAuthenticated)
            GPSSaveLoad.Load(saves.OnCloudLoadSucceed, saves.OnCloudLoadFailed);
        else
            saves.OnCloudLoadFailed();
    }

    public static void InitializeGPSManualy() => Authentification.TryManuallyAuthenticateAtStart(InitializeCallback);

    /// <summary>Writes the file at once, and the cloud copy after it when signed in.</summary>
    /// <param name="OnSaveComplite">Called when the last copy is stored: the cloud's when signed in, else the file.</param>
    /// <param name="onFailed">Called instead if that copy fails, so that nobody waits for ever.</param>
    public static void SaveGame(Action? OnSaveComplite = null, Action? onFailed = null)
    {
        var (written, text) = SaveLoad.Save(GameManager.GameInfo, cipher: true);
        if (text is not null && Authentification.IsAuthenticated)
            GPSSaveLoad.Save(text, OnSaveComplite, onFailed);
        else if (written)
            OnSaveComplite?.Invoke();
        else
            onFailed?.Invoke();
    }

    public static void UpdateLastCloudSaveTime()
    {
        GameManager.GameInfo.lastCloudSaveTime = GlobalTime.GetDateNowString;
        EventManager.OnCloudSaveDataUpdated?.Invoke();
    }

    public static ShipSaveData GetStartedShipSaveData() => Current.startShipCreateData.CreateShip();

    /// <summary>Starts a new game in the same language and at the same volumes. The next save replaces the old one.</summary>
    public static void RestartGame()
    {
        Current.CreateNewGameInfo(Current.gameInfo);

        // The old game's tasks must not finish into the new record during the rest of this frame.
        GameManager.instance?.StopAllRoutines();
        Component?[] managers =
        [
            GameManager.instance,
            GeneralAudioManager.instance,
            BuffsManager.instance,
            QuestsManager.instance,
            GeneralUI.instance,
        ];
        foreach (var manager in managers)
            manager?.SceneObject.Destroy();
        SceneLoading.LoadScene(SceneNames.Preload);
    }

    public void CreateFirstGame() => CreateNewGameInfo(null);

    /// <param name="previousGameInfo">Passes on its language and volumes.</param>
    public void CreateNewGameInfo(GameInfo? previousGameInfo)
    {
        var kept = previousGameInfo ?? startGameDate;
        var fresh = gameInfo = startGameDate.CloneFromStartGameData();
        (fresh.lg, fresh.soundsVol, fresh.musicVol) = (kept.lg, kept.soundsVol, kept.musicVol);
        (fresh.energy, fresh.science, fresh.money) = (startingEnergy, startingScience, startingMoney);
        fresh.scienceAdded = fresh.miningEquipAdded = true;
        if (fresh.CurrentShip.HaveShip)
            return;

        fresh.currentShipSaveData.saveData = GetStartedShipSaveData();
        fresh.mainWeaponAdded = fresh.cruiseEngineAdded = fresh.collectorAdded = fresh.generatorAdded = true;
    }

    protected override void OnStarted()
    {
        SceneObject.MakePersistent();
        LocalizeInitializer.Initialize();
        Authentification.Initialize(InitializeCallback);
    }

    private static void InitializeCallback(SignInResult status)
    {
        if (status == SignInResult.Success)
            StartLoad();
        else
            StartGPSWarning.FailedGPSConnected();
        AdvertManager.Initialise(Authentification.UserID);
    }

    /// <summary>A tie goes to the cloud.</summary>
    private static GameInfo? Later(GameInfo? fromCloud, GameInfo? fromFile) =>
        fromCloud is null || (fromFile is not null && LastPlayed(fromFile) > LastPlayed(fromCloud))
            ? fromFile
            : fromCloud;

    private static DateTime LastPlayed(GameInfo copy) =>
        GlobalTime.ParseStringToDate(copy.lastTime) ?? DateTime.MinValue;

    private void OnCloudLoadSucceed(string json)
    {
        var fromCloud = SaveLoad.FromText(json, cipher: true);
        if (fromCloud is null)
            GPSSaveLoad.KeepUnreadable(BinarySerializator.Serialize(json));
        Begin(Later(fromCloud, SaveLoad.Load(cipher: true)));
    }

    private void OnCloudLoadFailed() => Begin(SaveLoad.Load(cipher: true));

    private void Begin(GameInfo? loaded)
    {
        gameInfo = loaded;
        if (loaded is null)
            CreateFirstGame();
        SceneLoading.LoadScene(SceneNames.Preload);
    }
}
