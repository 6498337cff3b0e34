/*
 * Builds the area's computer-run ships and keeps the list of those in play. CreateNPC makes a new
 * ship from a constructor, LoadNPC one from a saved record; both instantiate a pilot, fit it out
 * in Equip and register it through an AddNPC overload. Equip must come first, since it sets the
 * faction that AddNPC copies into a new record, and the record must be in place before
 * InitializeAI runs. OnCreated sets the instance and collects the tasks that LoadNPC looks up, so
 * it has to run before records are loaded.
 */
namespace Veltarra.Game.Npcs;

/// <summary>Creates, restores and finds the computer-run ships of an area.</summary>
public sealed class NPCManager : Component
{
    private const int KeyTries = 1000;

    public required List<Template<AIController>> aiControllers;

    public static NPCManager? instance
    {
        get => field.OrNull();
        private set;
    }

    public static NPCManager Current => instance ?? throw new InvalidOperationException("No area is in play.");

    public List<AIController> currentNPCs { get; } = [];
    public IReadOnlyList<AITask> tasks { get; private set; } = [];

    public EnemyShipControllers EnemyShipControllers =>
        field ??= AssetStore.Get<EnemyShipControllers>(nameof(EnemyShipControllers));

    /// <summary>A record that can no longer be made into a ship is dropped.</summary>
    public static void LoadNPCs(List<SaveDataElement<NPCSaveData>> savedNPCs)
    {
        // Runs backwards, so that removing a record doesn't shift those still to be visited.
        for (var i = savedNPCs.Count - 1; i >= 0; i--)
        {
            // The ship's key is checked first, so LoadNPC isn't tried on a record whose ship data
            // is gone.
            if (!ShipsStorage.CheckHaveShipData(savedNPCs[i].data.shipInfo.key) || !Current.LoadNPC(savedNPCs[i]))
                savedNPCs.RemoveAt(i);
        }
    }

    /// <summary>The ship stands at the manager's place until its first action or the caller moves it.</summary>
    public AIController CreateNPC(NPCConstructor constructor, string fractionKey)
    {
        // Y is forced to 0, here as in LoadNPC, so that ships start at one common height.
        var pilot = constructor.aIController.Instantiate(Placement.Position with { Y = 0 }, Quaternion.Identity);
        pilot.SceneObject.Name += $" {constructor.key}";

        var ship = Rng.Pick(constructor.shipCreateDatas).CreateShip();
        pilot.holdFiller?.FillHold(ship);
        Equip(pilot, ship, constructor.task, fractionKey);
        AddNPC(pilot, constructor.key);
        return pilot;
    }

    /// <summary>False when the record's pilot or task no longer exists.</summary>
    public bool LoadNPC(SaveDataElement<NPCSaveData> saveData)
    {
        var record = saveData.data;
        var hasTask = record.taskInfo.key != "";
        var task = hasTask ? FindAITaskByKey(record.taskInfo.key) : null;
        // An empty task key is valid and leads to a blank task in Equip; a key that is set but not
        // found rejects the record. This is settled before anything is instantiated, so a rejected
        // record leaves no pilot behind.
        if ((hasTask && task is null) || FindControllerByKey(record.controllerKey) is not { } template)
            return false;

        if (!FractionsStorage.FractionsDict.ContainsKey(record.fractionKey))
            Log.Warning(
                $"The faction \"{record.fractionKey}\" of the ship \"{saveData.key}\" is gone; it is neutral now."
            );
        // Negative fuel means a full tank: -1 with a MaxFuel of 50 becomes 50. Zero is kept as an
        // empty tank.
        if (record.shipInfo.Fuel < 0)
            record.shipInfo.Fuel = record.shipInfo.MaxFuel;

        var pilot = template.Instantiate(record.position with { Y = 0 }, Quaternion.Euler(record.rotation));
        pilot.SceneObject.Name += $" {saveData.key}";
        Equip(pilot, record.shipInfo, task, record.fractionKey);
        pilot.ApplySaveData(saveData);
        AddNPC(pilot);
        return true;
    }

    /// <summary>Registers a new ship, under a key that no other has.</summary>
    public void AddNPC(AIController controller, string baseOfKey)
    {
        // The pilot joins currentNPCs only at the end, so the new key is compared with those of
        // the other ships.
        controller.CreateSaveObjectData(StaticMethods.GenerateUniqueKey(currentNPCs, baseOfKey, KeyTries));
        controller.Record.fractionKey = controller.FractionKey;
        controller.Record.controllerKey = controller.thisControllerKey;
        controller.InitializeAI(isLoaded: false);
        currentNPCs.Add(controller);
    }

    /// <summary>Registers a restored ship.</summary>
    public void AddNPC(AIController controller)
    {
        controller.InitializeAI(isLoaded: true);
        currentNPCs.Add(controller);
    }

    /// <summary>
    /// Only takes the pilot off the list; its scene object is not touched here.
    /// </summary>
    public void RemoveNPC(AIController aIController) => currentNPCs.Remove(aIController);

    public AIController? GetNPCByKey(string keyArg) => currentNPCs.Find(pilot => pilot.Key == keyArg);

    public AITask? FindAITaskByKey(string key)
    {
        var task = tasks.FirstOrDefault(task => task.key == key);
        if (task is null)
            Log.Error("Не найдена задача для NPC");
        return task;
    }

    /// <summary>An empty key stands for the default pilot.</summary>
    public Template<AIController>? FindControllerByKey(string key)
    {
        var wanted = key == "" ? NPCSaveData.DefaultControllerKey : key;
        var template = aiControllers.Find(pilot => pilot.Sample.thisControllerKey == wanted);
        if (template is null)
            Log.Error($"No pilot has the key \"{wanted}\".");
        return template;
    }

    protected override void OnCreated()
    {
        instance = this;
        // The search takes in inactive objects, and the filter then keeps the tasks whose own
        // object is switched on.
        tasks = Stage.FindAll<AITask>(includeInactive: true).FindAll(task => task.SceneObject.IsActiveSelf);
    }

    private static void Equip(AIController pilot, ShipSaveData ship, AITask? task, string fractionKey)
    {
        var (root, pose) = (pilot.SceneObject, pilot.Placement);
        pilot.SetShip(ship.Type.CreateShip(pose.Position, pose.Rotation, root, nameof(Layers.NPC)));
        pilot.SetShipSaveData(ship);
        // A ship without a task gets an empty one that neither loops nor destroys itself at its
        // end. Otherwise the task is instantiated afresh, so that ships given the same task each
        // run their own copy.
        pilot.curTask = task is null
            ? root.AddChild("Task").Add(new AITask().Init(destroyOnEnd: false, loop: false))
            : TemplateOf(task).InstantiateAt(pose);
        pilot.FractionKey = fractionKey;
    }

    /// <summary>
    /// Copying needs the template that the task's object came from; a task without such a source
    /// throws.
    /// </summary>
    private static Template<AITask> TemplateOf(AITask task) =>
        task.SceneObject.Source?.As<AITask>()
        ?? throw new InvalidOperationException($"The task \"{task.key}\" must be built by a template, to be copied.");
}
