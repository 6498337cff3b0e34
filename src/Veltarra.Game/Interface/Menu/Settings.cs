namespace Veltarra.Game.Interface;

/// <summary>The menu: the player's preferences, the account, and the ways out of the game.</summary>
public sealed partial class Settings : Component
{
    private const float LongestExitSeconds = 5;

    public required Slider musicVolSlider;
    public required Slider soundsVolSlider;
    public required Slider delaySlider;
    public required Label versionText;
    public required SavingGameView _savingGameView;

    private static GameInfo GameInfo => GameManager.GameInfo;

    public void OpenPanel()
    {
        AreaPause.Begin();
        SceneObject.SetActive(true);
    }

    public void ClosePanel()
    {
        AreaPause.End();
        SceneObject.SetActive(false);
    }

    public void RedrowPanel()
    {
        versionText.Text = LocalizationManager.Localize("Version", App.Version);
        musicVolSlider.SetSilently(GameInfo.musicVol);
        soundsVolSlider.SetSilently(GameInfo.soundsVol);
        delaySlider.SetSilently(GameInfo.delayBetweenClicks);
        RedrawChoosers();
        RedrawGPSStatus();
    }

    public void ChangeMusicVolume() =>
        GeneralAudioManager.Current.SetMusicVol(GameInfo.musicVol = musicVolSlider.Value);

    public void ChangeSoundsVolume() =>
        GeneralAudioManager.Current.SetSoundVol(GameInfo.soundsVol = soundsVolSlider.Value);

    public void ChangeDelayBetweenClicks() => GameInfo.delayBetweenClicks = delaySlider.Value;

    public void SaveSettings() => GameManager.SaveGame();

    public void AskToStartNewGame() => PanelAsk.ShowAsk(LocalizationManager.Localize("AskNewGame"), StartNewGame);

    public void StartNewGame()
    {
        AreaPause.End();
        Clock.TimeScale = 1;
        SavesManager.RestartGame();
    }

    /// <summary>Quits when the cloud has answered, either way, or has taken too long.</summary>
    public void ExitGame()
    {
        _savingGameView.Enable();
        StartRoutine(QuitAtTheLatest());
        GameInfo.lastTime = GlobalTime.GetDateNowString;
        SavesManager.SaveGame(App.Quit, onFailed: App.Quit);
    }

    protected override void OnEnabled()
    {
        EventManager.OnCloudSaveDataUpdated += RedrawGPSEnabledText;
        RedrowPanel();
    }

    protected override void OnDisabled() => EventManager.OnCloudSaveDataUpdated -= RedrawGPSEnabledText;

    private static IEnumerable<Wait> QuitAtTheLatest()
    {
        yield return Wait.RealSeconds(LongestExitSeconds);
        App.Quit();
    }
}
