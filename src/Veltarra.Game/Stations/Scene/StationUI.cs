/*
 * Gives access to the station's UI and switches its bars. SwitchDownAndTopPanel is the shared step
 * by which panels and building mode clear the screen and later give it back. Building mode also
 * has to be started and ended on the Station itself.
 */
namespace Veltarra.Game.Stations;

/// <summary>The station's bottom bar, and the panels that it opens.</summary>
public sealed partial class StationUI : Component
{
    public required SceneObject panelDown;
    public required BuildPanel bildingPanel;
    public required CargoHoldPanel cargoHoldPanel;
    public required LowHealthMarker lowHealthMarker;
    public required LowFuelMarker lowFuelMarker;

    public static StationUI? instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>
    /// Throws when instance is null, so code that may run without a station UI should ask instance
    /// instead. OnCreated sets it.
    /// </summary>
    public static StationUI Current => instance ?? throw new InvalidOperationException("No StationUI is in play.");

    public void StartBilding()
    {
        SwitchDownAndTopPanel(false);
        bildingPanel.ShowBuildPanel();
        Station.Current.StartBilding();
    }

    public void EndBilding()
    {
        SwitchDownAndTopPanel(true);
        bildingPanel.CloseBuildPanel();
        Station.Current.EndBilding();
    }

    public void ShowStationStore() =>
        cargoHoldPanel.ShowStorePanel(GameManager.GameInfo, GameManager.GameInfo.CurrentShip, asSubpanel: false);

    /// <summary>Shows or hides the bottom bar together with the top bar's buttons.</summary>
    internal void SwitchDownAndTopPanel(bool isOn)
    {
        panelDown.SetActive(isOn);
        GeneralUI.Current.topPanel.SwitchButtons(isOn);
    }

    protected override void OnCreated() => instance = this;
}
