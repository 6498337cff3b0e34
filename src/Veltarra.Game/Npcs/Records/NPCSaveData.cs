namespace Veltarra.Game.Npcs;

/// <summary>A computer-run ship: where it is, what it flies and what it is doing.</summary>
public sealed class NPCSaveData(ShipSaveData shipInfo, NPCTaskSaveData taskInfo)
{
    public const string DefaultControllerKey = "Default";

    public string controllerKey = DefaultControllerKey;
    public string fractionKey = "";
    public Vector3 position;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rotation;
    public ShipSaveData shipInfo = shipInfo;
    public string curActionKey = "";
    public string prevActionKey = "";
    public NPCTaskSaveData taskInfo = taskInfo;
    public ActionSaveData? curActionSaveData;
    public ActionSaveData? prevActionSaveData;

    /// <summary>Its quest is over, so it is removed as soon as it rests.</summary>
    public bool destroyAsQuestObject;
    public Vector3 pointForSleep;
    public Vector3 pointForFollow;
    public ActionWithoutTask actionWithoutTask = ActionWithoutTask.destroy;

    /// <summary>What quests count it as when it is shot down.</summary>
    public string typeKey = "NPCShip";

    private NPCSaveData()
        : this(new(), new("")) { }
}

/// <summary>What a ship does once its task has run out.</summary>
public enum ActionWithoutTask
{
    destroy = 0,
    sleep = 1,
    sleepInPoint = 2,
    followToPoint = 3,
}

public sealed class NPCTaskSaveData(string key)
{
    public string key = key;
    public int curActionId;
}
