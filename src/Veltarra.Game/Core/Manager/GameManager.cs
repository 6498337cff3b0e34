namespace Veltarra.Game.Core;

/// <summary>
/// The heart of a running game. It prepares the record, drives the timed tasks, saves, changes scenes and keeps the
/// player's purse and stores.
/// </summary>
public sealed partial class GameManager : Component
{
    private const int EmergencyHull = 10;

    private readonly Wait delaySaveTimer = Wait.RealSeconds(60);

    public static GameManager? instance
    {
        get => field.OrNull();
        private set;
    }

    public static GameManager Current => instance ?? throw new InvalidOperationException("No GameManager is in play.");

    /// <summary>The current save record. It is there before the manager is.</summary>
    public static GameInfo GameInfo =>
        SavesManager.Current.gameInfo ?? throw new InvalidOperationException("No game has been loaded yet.");

    public static void SaveGame()
    {
        GameInfo.lastTime = GlobalTime.GetDateNowString;
        SavesManager.SaveGame();
    }

    public void LoadMission(MissionInfo missionInfo) => SceneLoading.LoadScene(missionInfo.usingSceneName);

    /// <summary>Saves while the area is still there, so that its objects can write their state.</summary>
    public void BackToStation()
    {
        Clock.TimeScale = 1;
        SaveGame();
        SceneLoading.LoadScene(SceneNames.Station);
        CheckHaveAnyShip();
    }

    protected override void OnCreated()
    {
        if (instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        instance = this;
        SceneObject.MakePersistent();
        App.CloseGuard = SaveBeforeClosing;
        SortResourcesInInventory();
        InitializeGameInfo();
        ApplySettings();
    }

    protected override void OnStarted()
    {
        StartRoutine(GlobalTimer());
        StartRoutine(SaveTimer());
        QuestsManager.Current.Init();
        GoToCurrentLocation();
    }

    protected override void OnDestroyed()
    {
        if (instance == this && App.CloseGuard == SaveBeforeClosing)
            App.CloseGuard = null;
    }

    protected override void OnFocusLost() => SaveGame();

    protected override void OnPaused() => SaveGame();

    protected override void OnFocusGained() => AccountingTimeOutOfGame();

    protected override void OnResumed() => AccountingTimeOutOfGame();

    /// <summary>
    /// Closing the window saves, and cannot wait for a later frame to hear whether the save was stored. If it was not,
    /// the window stays, and the player is asked what to do.
    /// </summary>
    private bool SaveBeforeClosing()
    {
        SaveGame();
        App.AnswerNow();
        if (!SavesManager.SaveFailing)
            return true;

        Settings.AskToQuitUnsaved();
        return false;
    }

    private static void ApplySettings()
    {
        if (GameInfo.lg == "")
            GameInfo.lg = LocalizationManager.Language;
        else
            LocalizationManager.Language = GameInfo.lg;

        ControlTargetFrameRate.SetTargetFrameRate(GameInfo.fps);
    }

    private static void GoToCurrentLocation()
    {
        var location = GameInfo.currentLocation;
        var scene = location.locationType switch
        {
            LocationType.area => GameInfo.CurrentAreaSaveData?.sceneName,
            LocationType.playerStation => GameInfo.CurrentLocationSaveData?.sceneName,
            _ => null,
        };
        if (scene is null || !Stage.HasScene(scene))
        {
            Log.Error(
                $"The saved location \"{location.locationKey}\" has no scene, so the game goes on at the station."
            );
            GameInfo.currentLocation = CurrentLocationSaveData.AtHome();
            scene = SceneNames.Station;
        }

        SceneLoading.LoadScene(scene);
    }

    /// <summary>A fleet of nothing but wrecks gets one ship that can just fly.</summary>
    private static void CheckHaveAnyShip()
    {
        var moored = GetAllPlayersShips(false);
        if (moored.Count > 0 && !moored.Exists(ship => ship.currentHealth > 0))
            moored[0].currentHealth = EmergencyHull;
    }

    private IEnumerable<Wait> SaveTimer()
    {
        while (true)
        {
            yield return delaySaveTimer;
            Log.Guard(SaveGame);
        }
    }
}
