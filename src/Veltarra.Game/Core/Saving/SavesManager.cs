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

    /// <summary>How far the stamp of a save may run ahead of the clock to stay later than the one before.</summary>
    private const int MostSecondsAhead = 10;

    private readonly List<string> keptAside = [];

    /// <summary>Whether the player has yet to see the notice of the failures that go on.</summary>
    private bool noticeOwed;

    /// <summary>The stamp of the last save of this run; none before the first.</summary>
    private DateTime? lastStamp;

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

    /// <summary>Writes the file at once, then hands the same text to the cloud when signed in.</summary>
    /// <param name="OnSaveComplite">Called when the last copy is stored: the cloud's when signed in, else the file.</param>
    /// <param name="onFailed">Called instead if that copy fails, so that nobody waits for ever.</param>
    public static void SaveGame(Action? OnSaveComplite = null, Action? onFailed = null)
    {
        var saves = Current;
        var info = GameManager.GameInfo;
        var playedUntil = info.lastTime;
        info.lastTime = saves.StampFor(playedUntil);
        var text = SaveLoad.Write(info, cipher: true);
        info.lastTime = playedUntil;
        var written = text is not null && SaveLoad.WriteFile(text);
        if (text is null || !Authentification.IsAuthenticated)
        {
            Settle(written, cloudStored: null, OnSaveComplite, onFailed);
            return;
        }

        GPSSaveLoad.Save(
            text,
            () => Settle(written, cloudStored: true, OnSaveComplite, onFailed),
            () => Settle(written, cloudStored: false, OnSaveComplite, onFailed)
        );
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
        if (Instance is { } saves)
        {
            saves.noticeOwed = SaveFailing && (saves.noticeOwed || !wasFailing);
            saves.ShowNoticeIfOwed();
        }
        if (SaveFailing != wasFailing)
            EventManager.OnCloudSaveDataUpdated?.Invoke();

        ((cloudStored ?? fileWritten) ? completed : failed)?.Invoke();
    }

    protected override void OnFrame() => ShowNoticeIfOwed();

    /// <summary>
    /// The strip takes no line while a call waits, and the next line cuts short the one it shows; so the notice waits
    /// until the strip shows nothing, and comes again until it has stayed its time once. It cuts short no tutorial's
    /// text, which stays until its control is clicked.
    /// </summary>
    private void ShowNoticeIfOwed()
    {
        if (noticeOwed && GeneralUI.instance?.panelMessage is { IsIdle: true } strip)
            strip.ShowMessage(
                LocalizationManager.Localize("Save_Failed", DataFolder.PathOf("")),
                saveFailedIcon,
                FailureNoticeSeconds,
                shown: () => noticeOwed = false
            );
    }

    /// <summary>
    /// The start-up plays the copy with the later stamp, and a tie goes to the cloud; but stamps have whole seconds, and
    /// a landing saves twice within one. A kill after the second save's file is written and before its cloud copy is
    /// would leave two copies of one stamp, and the game would start again from the older. So a save that would not be
    /// later than the last one of this run is stamped a second after it: of any two copies, the newer save wins.
    /// </summary>
    /// <remarks>
    /// Only the copies carry the moved stamp; the record keeps the clock's, from which the time spent away is counted
    /// while the game runs. The stamp runs ahead of the clock by as many seconds as saves came in a burst, at most
    /// <see cref="MostSecondsAhead"/>, and the saves catch up with the clock once they are a second apart. A restart
    /// then counts its time away those few seconds short: a few seconds of production, research and the rest, and no
    /// more, since no restart comes so soon that the stamp still lies ahead of it. A clock set back by more than that
    /// is taken as it is, so that no copy carries a stamp far in the future, which would take that much time off the
    /// running tasks at the next start.
    /// </remarks>
    private string StampFor(string lastTime)
    {
        var stamp = lastTime == "" ? null : GlobalTime.ParseStringToDate(lastTime);
        if (stamp is { } given && lastStamp is { } last && given <= last && last < given.AddSeconds(MostSecondsAhead))
            stamp = last.AddSeconds(1);

        lastStamp = stamp ?? lastStamp;
        return stamp is { } moved ? GlobalTime.ParseDateToString(moved) : lastTime;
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
