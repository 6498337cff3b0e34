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

    /// <summary>
    /// Quits when the cloud has answered, either way, or has taken too long; but when the file could not be written,
    /// asks first whether to quit without a save.
    /// </summary>
    public void ExitGame()
    {
        _savingGameView.Enable();
        var waiting = StartRoutine(QuitAtTheLatest());
        GameInfo.lastTime = GlobalTime.GetDateNowString;
        SavesManager.SaveGame(
            App.Quit,
            onFailed: () =>
            {
                waiting?.Stop();
                QuitUnlessUnsaved();
            }
        );
    }

    /// <summary>
    /// The question before a quit that would lose what was played since the last save that worked. Enter, Esc and the
    /// cross all keep playing; only the other button quits.
    /// </summary>
    public static void AskToQuitUnsaved()
    {
        PanelAsk.ShowAsk(
            LocalizationManager.Localize("AskQuitUnsaved"),
            yesAction: null,
            App.Quit,
            LocalizationManager.Localize("Settings_Stay"),
            LocalizationManager.Localize("Settings_QuitUnsaved")
        );
    }

    protected override void OnEnabled()
    {
        EventManager.OnCloudSaveDataUpdated += RedrawGPSEnabledText;
        RedrowPanel();
    }

    protected override void OnDisabled() => EventManager.OnCloudSaveDataUpdated -= RedrawGPSEnabledText;

    private IEnumerable<Wait> QuitAtTheLatest()
    {
        yield return Wait.RealSeconds(LongestExitSeconds);
        QuitUnlessUnsaved();
    }

    /// <summary>A backup that failed while the file holds the game loses nothing.</summary>
    private void QuitUnlessUnsaved()
    {
        if (!SavesManager.SaveFailing)
        {
            App.Quit();
            return;
        }

        _savingGameView.SceneObject.SetActive(false);
        AskToQuitUnsaved();
    }
}
