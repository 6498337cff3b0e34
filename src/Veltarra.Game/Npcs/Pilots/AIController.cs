/*
 * Ties a ship, its save record and its current action together. The caller must first supply a
 * ship with SetShip and a record with CreateSaveObjectData or ApplySaveData, and then call
 * InitializeAI, since that reads both. From then on each frame updates the action and copies the
 * pose into the record, while each physics step turns the action's steering into engine commands.
 * On destruction the record leaves the area's list, and DestroyAction passes on the key.
 */
namespace Veltarra.Game.Npcs;

/// <summary>The pilot of a computer-run ship. It does one action at a time, and keeps the ship's record current.</summary>
public partial class AIController : ControllerBase, IRoadUser, ITakeCargo, ISavingObject<NPCSaveData>
{
    public string thisControllerKey = "";

    /// <summary>For a ship that is placed in a scene by hand: it makes itself a record that is never saved.</summary>
    public bool isTesting;
    public AITask? curTask;
    public required DefaultActions defaultActions;
    public required EnemeyDetector enemeyDetector;
    public required NPCLootCreator lootCreator;
    public required ObjectEnabler objectEnabler;
    public GeneratedNpcHoldFiller? holdFiller;
    public Action? StartUseRoad;
    public Action? EndUseRoad;
    public Action? AwakeAction;

    /// <summary>It is gone, for whatever reason. The argument is its key.</summary>
    public Action<string>? DestroyAction;

    // Remembered, because the area's manager may be gone before its ships are.
    private AreaSaveData? area;

    /// <summary>
    /// Null until SetShip is called, although the type does not say so.
    /// </summary>
    public ShipController shipController { get; private set; } = null!;
    public SaveDataElement<NPCSaveData>? SaveData { get; set; }
    /// <summary>
    /// Throws without a record, whereas Key then reads as empty and ignores a write.
    /// </summary>
    public NPCSaveData Record => SaveData?.data ?? throw new InvalidOperationException($"{this} is not registered.");
    public ShipPhysicalData PhysicalData => shipController.physicalData;
    public Body thisRigidbody => field ??= Require<Body>();
    public Placement thisTransform => Placement;
    public bool isPlayer => false;
    public bool controllAllowed { get; set; } = true;
    public Action? StartUseAction => StartUseRoad;
    public Action? EndUseAction => EndUseRoad;

    public override string Key
    {
        get => SaveData?.key ?? "";
        set => SaveData?.key = value;
    }

    public override string Type
    {
        get => Record.typeKey;
        set => Record.typeKey = value;
    }

    public void InitializeAI(bool isLoaded)
    {
        shipController.Init(Record.shipInfo);
        controllAllowed = true;
        shipController.shipHealth.DeadEvent.AddListener(Dead);
        enemeyDetector.SetHealth(shipController.shipHealth);
        // A new ship gets its first action from the task in OnStarted instead, unless one was set
        // before.
        if (isLoaded)
            InitActionFromSave(Record.curActionKey, Record.curActionSaveData);
        AreaObjectManager.AddObject(this);
    }

    public void CreateSaveObjectData(string keyArg)
    {
        area = MissionManager.Current.currentSaveData;
        // A record already stored under the key is reused, so no second entry is added for it.
        SaveData = area.savedNPCs.Find(saved => saved.key == keyArg);
        if (SaveData is null)
            area.savedNPCs.Add(SaveData = NewElement(keyArg));
    }

    public void ApplySaveData(SaveDataElement<NPCSaveData> saveElemArg) =>
        (area, SaveData) = (MissionManager.Current.currentSaveData, saveElemArg);

    public void RemoveSaveObjectData()
    {
        // Dead calls this before OnDestroyed does; the second removal finds nothing and changes
        // nothing.
        if (SaveData is not null)
            area?.savedNPCs.Remove(SaveData);
    }

    public void SetShip(ShipController shipController) => this.shipController = shipController;

    public ShipController GetCurrentShipController() => shipController;

    public void SetShipSaveData(ShipSaveData saveData) => shipController.SetShipSaveData(saveData);

    public void SetWorldPosition(Vector3 worldPosition, Vector3 direction)
    {
        Placement.Position = worldPosition;
        Placement.LookAlong(direction);
        // The body is given the same pose, because ControllWorldPosition reads the body and would
        // record the old place.
        thisRigidbody.SetPose(worldPosition, Placement.Rotation);
    }

    public void DestroyThis() => SceneObject.Destroy();

    public void SwitchEngine(bool value) => shipController.SwitchEngine(value);

    public void SwitchColliders(bool enabled) => objectEnabler.SwitchColliders(enabled);

    public void SwitchTransparent(float alpha) => objectEnabler.SwitchTransparent(alpha);

    public int GetFreePlaceInHold() => shipController.SaveData.GetFreePlaceInHold();

    /// <summary>The cargo is taken whole or not at all.</summary>
    public void TakeCargo(List<ItemBatchWithData> cargos, int totalNumber)
    {
        // The caller's total is compared, so it must equal the sum of the counts in cargos.
        if (GetFreePlaceInHold() < totalNumber)
            return;

        foreach (var cargo in cargos)
            shipController.SaveData.AddItemToHold(cargo.data, cargo.count);
    }

    protected override void OnCreated() => AwakeAction?.Invoke();

    /// <summary>It has no key yet, so <see cref="InitializeAI"/> lists it among the area's objects.</summary>
    protected override void OnEnabled() { }

    protected override void OnStarted()
    {
        // This record joins no area list, which is what keeps it from being saved.
        if (isTesting)
            SaveData = NewElement("Test");
        // A ship that has already resumed an action must not be moved on to the next.
        if (curAction is null)
            GetNextActionFromTask();
    }

    protected override void OnFrame()
    {
        curAction?.ActionUpdate();
        ControllWorldPosition();
    }

    protected override void OnPhysicsStep()
    {
        curAction?.ActionFixedUpdate();
        // Without an action the engine still gets a command, with zero steering.
        SetSteeringInfo(curAction?.GetSteering(shipController.engine, Placement) ?? default);
    }

    protected override void OnDestroyed()
    {
        // SaveData stays set after this, so Key still has its value for DestroyAction below.
        RemoveSaveObjectData();
        NPCManager.instance?.RemoveNPC(this);
        DestroyAction?.Invoke(Key);
    }

    private SaveDataElement<NPCSaveData> NewElement(string key) =>
        new(key, new(shipController.SaveData, new(curTask?.key ?? "")));

    private void SetSteeringInfo(SteeringInfo steering)
    {
        // While control is withheld the engine gets no command, not even a zero one.
        if (!controllAllowed)
            return;

        var engine = shipController.engine;
        engine.Move(thisRigidbody, steering.horizontal, steering.vertical, shipController, hasXfuel: false);
        if (steering.cruiseEngine != engine.CruiseEngineEnabled)
            engine.SwitchCruiseEngine(steering.cruiseEngine);
    }

    private void ControllWorldPosition()
    {
        var (position, angles) = (thisRigidbody.Position, thisRigidbody.Rotation.EulerAngles);
        // The ship is held to the plane Y = 0 and turns only about Y: a body at (5, 0.3, 8) is
        // recorded as (5, 0, 8) and put back there. A body that is already level is not written
        // to.
        Record.position = position with { Y = 0 };
        Record.rotation = new(0, angles.Y, 0);
        if (position.Y != 0)
            thisRigidbody.Position = Record.position;
        if (angles is not { X: 0, Z: 0 })
            thisRigidbody.Rotation = Quaternion.Euler(Record.rotation);
    }
}

public sealed class NPCShipController : AIController;
