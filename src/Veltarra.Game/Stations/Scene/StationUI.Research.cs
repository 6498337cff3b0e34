/*
 * Toggles the research panel, choosing the direction by whether it is active now. Both branches
 * switch the bars and the audio snapshot before raising their event, so listeners find those calls
 * made.
 */
namespace Veltarra.Game.Stations;

public sealed partial class StationUI
{
    public required PanelDevelop panelDevelop;

    public void ShowHidePanelDevelop()
    {
        if (panelDevelop.SceneObject.IsActiveSelf)
        {
            panelDevelop.SceneObject.SetActive(false);
            SwitchDownAndTopPanel(true);
            GeneralAudioManager.Current.SnapshotIdle();
            EventManager.OnHideDevelopPanel?.Invoke();
            return;
        }

        panelDevelop.OpenPanel();
        SwitchDownAndTopPanel(false);
        StationSceneManager.Current.audioController.SnapshotWorkPanel();
        EventManager.OnShowDevelopPanel?.Invoke();
    }
}
