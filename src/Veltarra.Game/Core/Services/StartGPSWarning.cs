namespace Veltarra.Game.Core;

/// <summary>Asks at start-up whether to try the sign-in again or to play on the local save.</summary>
public sealed class StartGPSWarning : SceneSingleton<StartGPSWarning>
{
    public SceneObject loading = null!;
    public SceneObject warningWindow = null!;

    public static void FailedGPSConnected() => Current.ShowWarning(true);

    public void Continue() => SavesManager.StartLoad();

    public void EmableGPS()
    {
        ShowWarning(false);
        SavesManager.InitializeGPSManualy();
    }

    private void ShowWarning(bool shown)
    {
        loading.SetActive(!shown);
        warningWindow.SetActive(shown);
    }
}
