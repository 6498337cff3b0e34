namespace Veltarra.Game.Core;

/// <summary>Owns the save record: it signs in, loads the later of the two copies or starts anew, and saves both.</summary>
public sealed class SavesManager : SceneSingleton<SavesManager>
{
    public required GameInfo startGameDate;
    public required ShipCreateData startShipCreateData;
    public int startingEnergy = 100;
    public int startingScience = 100;
    public int startingMoney = 100;

    /// <summary>The picture beside the notice that a save failed.</summary>
    public Sprite? saveFailedIcon;

    private const float FailureNoticeSeconds = 8;

    private readonly List<string> keptAside = [];

    /// <summary>The stamp of the last text handed to the cloud, which may still be on its way.</summary>
    private string? cloudStamp;

    /// <summary>The text of a save whose file waits for its cloud copy to be stored first.</summary>
    private string? fileToWrite;

    /// <summary>Whether the last write of the file succeeded.</summary>
    private bool fileWritten;

    /// <summary>Null until the start-up has chosen one. Others read it through <see cref="GameManager.GameInfo"/>.</summary>
    public GameInfo? gameInfo { get; private set; }

    /// <summary>Whether the last save was stored nowhere: neither in the file nor, when signed in, in the cloud.</summary>
    public static bool SaveFailing { get; private set; }

    /// <summary>When a save last succeeded in this run, by the game clock; null before the first.</summary>
    public static DateTime? LastGoodSave { get; private set; }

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

    /// <summary>
    /// Writes the file at once, and the cloud copy after it when signed in; but the file after the cloud copy when
    /// this save bears the same stamp as the copy last handed to the cloud. A tie of stamps goes to the cloud, so the
    /// cloud copy must then be the newer one whenever the game is killed between the two writes.
    /// </summary>
    /// <param name="OnSaveComplite">Called when the last copy is stored: the cloud's when signed in, else the file.</param>
    /// <param name="onFailed">Called instead if that copy fails, so that nobody waits for ever.</param>
    public static void SaveGame(Action? OnSaveComplite = null, Action? onFailed = null)
    {
        var saves = Current;
        var info = GameManager.GameInfo;
        var text = SaveLoad.Write(info, cipher: true);

        // A file that waits for an earlier cloud copy would now be older than this save.
        saves.fileToWrite = null;
        if (text is null || !Authentification.IsAuthenticated)
        {
            Settle(text is not null && saves.WriteFile(text), cloudStored: null, OnSaveComplite, onFailed);
            return;
        }

        var fileFirst = info.lastTime != saves.cloudStamp;
        saves.cloudStamp = info.lastTime;
        if (fileFirst)
            saves.WriteFile(text);
        else
            saves.fileToWrite = text;
        GPSSaveLoad.Save(text, () => Stored(true), () => Stored(false));

        void Stored(bool inCloud)
        {
            WritePendingFile();
            Settle(saves.fileWritten, inCloud, OnSaveComplite, onFailed);
        }
    }

    /// <summary>Writes at once the file of a save that waits for the cloud: for a way out that cannot wait any longer.</summary>
    public static void WritePendingFile()
    {
        if (Instance is not { fileToWrite: { } text } saves || !saves.WriteFile(text) || !SaveFailing)
            return;

        SaveFailing = false;
        EventManager.OnCloudSaveDataUpdated?.Invoke();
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
        if (DataFolder.InUseElsewhere)
        {
            Log.Warning($"Another copy of the game is running on {DataFolder.PathOf("")}: this one will not play.");
            StartGPSWarning.Current.ShowInUse();
        }
        else
            Authentification.Initialize(InitializeCallback);
    }

    /// <summary>Notes where a copy that could not be read was kept, to tell the player before the game goes on.</summary>
    public void KeptAside(string path) => keptAside.Add(path);

    /// <summary>Goes on into the game once the player has read what the start-up had to tell.</summary>
    public void EnterGame()
    {
        if (gameInfo is null)
            CreateFirstGame();
        SceneLoading.LoadScene(SceneNames.Preload);
    }

    /// <summary>
    /// A save that reached neither the file nor the cloud keeps nothing of the game, and the spell of failures lasts
    /// until a save is stored again. The player hears of it once as it begins. The caller hears of the last copy: the
    /// cloud's when signed in, else the file.
    /// </summary>
    /// <param name="cloudStored">Null when not signed in.</param>
    private static void Settle(bool fileWritten, bool? cloudStored, Action? completed, Action? failed)
    {
        var wasFailing = SaveFailing;
        SaveFailing = !fileWritten && cloudStored != true;
        if (!SaveFailing)
            LastGoodSave = Clock.LocalNow;
        else if (!wasFailing)
            GeneralUI.instance?.panelMessage.ShowMessage(
                LocalizationManager.Localize("Save_Failed", DataFolder.PathOf("")),
                Instance?.saveFailedIcon,
                FailureNoticeSeconds
            );
        if (SaveFailing != wasFailing)
            EventManager.OnCloudSaveDataUpdated?.Invoke();

        ((cloudStored ?? fileWritten) ? completed : failed)?.Invoke();
    }

    private bool WriteFile(string text)
    {
        fileToWrite = null;
        return fileWritten = SaveLoad.WriteFile(text);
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
        if (fromCloud is null && GPSSaveLoad.KeepUnreadable(BinarySerializator.Serialize(json)) is { } keptPath)
            KeptAside(keptPath);
        Begin(Later(fromCloud, SaveLoad.Load(cipher: true, KeptAside)));
    }

    private void OnCloudLoadFailed() => Begin(SaveLoad.Load(cipher: true, KeptAside));

    /// <summary>A copy that could not be read is told of before anything is played, and so before it is saved over.</summary>
    private void Begin(GameInfo? loaded)
    {
        gameInfo = loaded;
        if (keptAside.Count == 0)
        {
            EnterGame();
            return;
        }

        var key = loaded is null ? "Start_SaveUnreadableText" : "Start_CopyUnreadableText";
        StartGPSWarning.Current.ShowUnreadable(LocalizationManager.Localize(key, string.Join("\n", keptAside)));
        keptAside.Clear();
    }
}
