namespace Veltarra.Game.Stations;

/// <summary>Opens the station's scene, welcomes a ship that comes home, and sends it out again.</summary>
public sealed class StationSceneManager : SceneSingleton<StationSceneManager>
{
    public required Station station;
    public required AudioControllerStation audioController;
    public required MissionInfo takeoffMissionInfo;

    /// <summary>Where the ship starts in that area.</summary>
    public Vector3 takeoffPosition;
    public required Shadowing shadowing;

    private static GameInfo Save => GameManager.GameInfo;

    public void Takeoff()
    {
        Save.CurrentShip.atHome = false;
        Save.currentShipSaveData.SetShipAndPosAndRot(takeoffPosition, Vector3.Zero);

        // A teleport home in mid-ride leaves the ride saved.
        Save.currentShipSaveData.useRoad = false;
        EventManager.OnClickTakeoff?.Invoke();
        StartTakeoff();
    }

    public void StartTakeoff() => shadowing.animator.SetTrigger(Shadowing.ShadowingToEnd);

    /// <summary>For the moment at which the screen has gone black.</summary>
    public void LoadMission()
    {
        GeneralUI.Current.topPanel.SwitchButtons(true);
        GameManager.Current.LoadMission(takeoffMissionInfo);
    }

    protected override void OnAwake()
    {
        station.InitializeStation(Save.FindPlayerStationOnLocation ?? FoundStation());
        EventManager.OnCompliteAwakeStationScene?.Invoke();
    }

    protected override void OnStarted()
    {
        EventManager.OnBeginStartStationScene?.Invoke();
        Save.currentLocation = CurrentLocationSaveData.AtHome();
        EventManager.OnEndStartStationScene?.Invoke();
        StationUI.Current.lowHealthMarker.Init(Save.CurrentShip);
        StationUI.Current.lowFuelMarker.Init(Save.CurrentShip);

        // Not only after a trip: the game may have been closed while a take-off was fading out.
        Save.CurrentShip.atHome = true;
        if (Save.showResults)
            EndTrip(Save.CurrentShip);
    }

    private static StationSaveData FoundStation()
    {
        var record = new StationSaveData(
            StationSaveData.PlayerStationKey,
            SceneNames.Station,
            StationSaveData.HomeAreaKey
        );
        Save.stationSaveDatas.Add(record);
        return record;
    }

    private static void EndTrip(ShipSaveData ship)
    {
        ship.isDead = false;
        ship.itemSlots.ForEach(slot => slot.cooldown = 0);
        if (ship.CheckHoldAmount() > 0)
            StationUI.Current.ShowStationStore();

        Save.showResults = false;
        QuestsManager.Current.ClearGeneratedQuests();
        GameManager.SaveGame();
    }
}
