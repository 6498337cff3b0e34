/*
 * Carries one area through its life in a fixed order. OnCreated publishes the instance, finds or
 * adds the area's record and applies it to asteroids and stations; OnStarted then places the
 * player, builds the ship, resumes a saved ride and loads the NPCs. Events raised between these
 * steps let other code join in, so moving a step changes what their listeners find. OnFrame drives
 * the subscribed tasks, and EndMission hands over to the station once the screen is black.
 */
namespace Veltarra.Game.Areas;

/// <summary>
/// Runs an area from take-off to landing: binds it to its record, builds the player's ship, pauses, and leads home.
/// It must come first in its scene, since everything else there expects it.
/// </summary>
public sealed partial class MissionManager : Component
{
    public required MissionInfo missionInfo;
    public required PlayersShipController player;
    public required VirtualCameraFollow cameraFollow;
    public required Shadowing shadowing;
    public required AudioControllerMission audioController;
    public required PointersManager pointersManager;
    public required NPCStationsManager npcStationsManager;
    public List<Road> roads = [];
    public SavingAsteroid[] savingAsteroids = [];

    /// <summary>
    /// The speed to return to after a pause; StopTime never stores zero here.
    /// </summary>
    private float curTimeScale = 1;
    private bool isEnterToArea;
    private bool landing;

    public delegate void MissionTimeTick();

    /// <summary>Every frame, paused or not.</summary>
    public event MissionTimeTick? OnMissionTime;
    public event Action? OnLoadSaveDatas;
    public event Action? OnEnterPoint;

    /// <summary>Null outside an area.</summary>
    public static MissionManager? instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>
    /// For code that runs only inside an area: it throws where instance would give null.
    /// </summary>
    public static MissionManager Current => instance ?? throw new InvalidOperationException("No area is in play.");

    /// <summary>The record of the ship that is flying.</summary>
    public static ShipSaveData PlayerShipInfo => Current.player.shipController.SaveData;

    /// <summary>The mission is ending.</summary>
    public static bool Landing => Current.landing;

    /// <summary>
    /// Null until OnCreated has run, despite its type.
    /// </summary>
    public AreaSaveData currentSaveData { get; private set; } = null!;
    public PlayerStation? currentPlayerStation { get; set; }
    public float missionTime { get; private set; }

    private static GameInfo GameInfo => GameManager.GameInfo;

    public void AddTaskToDoing(MissionTimeTick task) => OnMissionTime += task;

    public void RemoveTaskFromDoing(MissionTimeTick task) => OnMissionTime -= task;

    /// <summary>Pauses do not nest: the first <see cref="StartTime"/> resumes.</summary>
    public void StopTime()
    {
        // A second stop finds the scale at 0 and keeps the remembered one. If time ran at 2,
        // stopping twice and starting once gives 2 again.
        if (Clock.TimeScale > 0)
            curTimeScale = Clock.TimeScale;
        Clock.TimeScale = 0;
        EventManager.OnPause?.Invoke(true);
    }

    public void StartTime()
    {
        Clock.TimeScale = curTimeScale;
        EventManager.OnPause?.Invoke(false);
    }

    /// <summary>
    /// Leaves the remembered scale alone and raises no pause event, so a later StartTime can still
    /// bring back another speed.
    /// </summary>
    public void SetDefaultTimeScale() => Clock.TimeScale = 1;

    public void ClickButtonBackToStation() => EndMission();

    /// <summary>Fades out and goes to the station. Only the first call counts.</summary>
    public void EndMission()
    {
        if (landing)
            return;

        landing = true;
        // A dead ship does not count as having come back.
        if (!PlayerShipInfo.isDead)
            GameInfo.backToStationDone = true;
        currentSaveData.randomEvents.Clear();
        // Earlier listeners are dropped, so this fade to black leads only to the station.
        shadowing.onBlack.RemoveAllListeners();
        shadowing.onBlack.AddListener(GameManager.Current.BackToStation);
        shadowing.animator.SetTrigger(Shadowing.EndMission);
    }

    /// <summary>Whether the player's ship is at least that far from the point.</summary>
    public bool IsPlayerFarFrom(Vector3 point, float squaredDistance) =>
        Vector3.DistanceSquared(player.Placement.Position, point) >= squaredDistance;

    /// <summary>For the scene's builder: lists every asteroid under those objects.</summary>
    public void GetAsteroidsSavingComponents(IEnumerable<SceneObject> fields) =>
        savingAsteroids = [
            .. fields.SelectMany(group => group.GetAllInChildren<SavingAsteroid>(includeInactive: true)),
        ];

    protected override void OnCreated()
    {
        instance = this;
        currentSaveData = FindOrAddRecord();
        // Read before the next line overwrites the location. It is false when a save made in this
        // same area is resumed, and then OnEnterToArea is not raised.
        isEnterToArea = GameInfo.currentLocation.locationKey != missionInfo.key;
        GameInfo.currentLocation = new(LocationType.area, missionInfo.key);
        ActivateObjectsSaves();
        EventManager.OnCompliteAwakeAreaScene?.Invoke();
    }

    protected override void OnStarted()
    {
        EventManager.OnBeginStartAreaScene?.Invoke();
        OnLoadSaveDatas?.Invoke();
        // The pose must be in place before InitializePlayerShip, which creates the ship there.
        ApplyPlayerShipSave();
        cameraFollow.SetTarget(player);
        OnEnterPoint?.Invoke();
        GameInfo.showResults = true;
        InitializePlayerShip(controllAllowed: true);
        // Follows the building of the ship, since the ride is given to the player that carries it.
        ResumeRide();
        // Records the pose only now, after the saved one was applied and the ride had its chance
        // to resume.
        player.WritePosAndRot();
        NPCManager.LoadNPCs(currentSaveData.savedNPCs);
        EventManager.OnEndStartAreaScene?.Invoke();
        if (isEnterToArea)
            EventManager.OnEnterToArea?.Invoke();
    }

    protected override void OnFrame()
    {
        missionTime = Clock.Time;
        // Called whatever the time scale, so tasks that should rest during a pause must check for
        // it themselves.
        OnMissionTime?.Invoke();
    }

    private void ResumeRide()
    {
        var flight = GameInfo.currentShipSaveData;
        var ride = flight.useRoadSaveData;
        // Done if no ride was saved or its road accepts the player. A road that is missing gives
        // null, which is not true, and so falls through to the warning like a refusal.
        if (!flight.useRoad || roads.Find(road => road.Key == ride.roadKey)?.SetMover(player, ride) == true)
            return;

        Log.Warning($"The saved ride on the road \"{ride.roadKey}\" cannot go on, and is dropped.");
        flight.useRoad = false;
    }

    private AreaSaveData FindOrAddRecord()
    {
        var record = GameInfo.areaSaveDatas.Find(area => area.key == missionInfo.key);
        // A first visit adds the record to the game's list at once, so changes made to it during
        // the flight belong to the saved data.
        if (record is null)
            GameInfo.areaSaveDatas.Add(record = new(missionInfo.key, missionInfo.usingSceneName));
        return record;
    }

    private void ActivateObjectsSaves()
    {
        // Keys must be unique among the scene's asteroids, as ToDictionary throws on a duplicate.
        var savingAsteroidsDict = savingAsteroids.ToDictionary(asteroid => asteroid.key);
        // Drops records of asteroids the scene no longer has; the lookup below would throw on
        // them.
        currentSaveData.savedAsteroids.RemoveAll(saved => !savingAsteroidsDict.ContainsKey(saved.key));
        foreach (var saved in currentSaveData.savedAsteroids)
            savingAsteroidsDict[saved.key].ApplySaveData(saved.data);
        npcStationsManager.Init();
    }
}
