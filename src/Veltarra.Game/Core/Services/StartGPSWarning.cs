namespace Veltarra.Game.Core;

/// <summary>Asks at start-up whether to try the sign-in again or to play on the local save.</summary>
public sealed class StartGPSWarning : SceneSingleton<StartGPSWarning>
{
    public SceneObject loading = null!;
    public SceneObject warningWindow = null!;

    /// <summary>Says that another copy of the game plays on the same saves, and offers only to close.</summary>
    public SceneObject inUseWindow = null!;

    /// <summary>Says that a save could not be read and where it was kept, and goes on into the game.</summary>
    public SceneObject unreadableWindow = null!;

    public Label unreadableText = null!;

    public static void FailedGPSConnected() => Current.ShowWarning(true);

    public void Continue() => SavesManager.StartLoad();

    public void EmableGPS()
    {
        ShowWarning(false);
        SavesManager.InitializeGPSManualy();
    }

    public void ShowInUse()
    {
        loading.SetActive(false);
        inUseWindow.SetActive(true);
    }

    public void ShowUnreadable(string text)
    {
        unreadableText.Text = text;
        loading.SetActive(false);
        unreadableWindow.SetActive(true);
    }

    public void GoOn()
    {
        unreadableWindow.SetActive(false);
        loading.SetActive(true);
        SavesManager.Current.EnterGame();
    }

    public void Close() => App.Quit();

    private void ShowWarning(bool shown)
    {
        loading.SetActive(!shown);
        warningWindow.SetActive(shown);
    }
}
