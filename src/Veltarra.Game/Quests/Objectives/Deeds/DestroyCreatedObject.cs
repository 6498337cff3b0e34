namespace Veltarra.Game.Quests;

/// <summary>Shoot down ships that the objective itself keeps in a zone. They attack while the player is in it.</summary>
public sealed class DestroyCreatedObject : Objective<DestroyCreatedObjectData, DestroyCreatedObjectSaveData>
{
    protected override bool IsMet => saveData.destroyedCounter >= data.number;

    private List<string> Keys => saveData.currentObjectsKeys;

    private List<AIController> LivingShips => [.. Keys.Select(FindShip).OfType<AIController>()];

    public override bool Targets(IAreaObject areaObject) => data.Names(areaObject.Key, areaObject.Type);

    protected override IEnumerable<RequirementText> Lines(bool taked)
    {
        var progress = taked ? $"{saveData.destroyedCounter}/" : "";
        return [new($"• {LocalizationManager.Localize(data.targetNameKey)} {progress}{data.number}")];
    }

    protected override void Subscribe()
    {
        CreateObjects(taken: true);
        EventManager.OnDestroyEreaObjectByPlayer += OnDestroyObjectByPlayer;
        EventManager.OnEndStartAreaScene += CreateObjectsAtStart;
        EventManager.OnEnterZone += OnPlayerEnterZone;
        EventManager.OnExitZone += OnPlayerExitZone;
    }

    protected override void Unsubscribe()
    {
        DestroyObjects();
        EventManager.OnDestroyEreaObjectByPlayer -= OnDestroyObjectByPlayer;
        EventManager.OnEndStartAreaScene -= CreateObjectsAtStart;
        EventManager.OnEnterZone -= OnPlayerEnterZone;
        EventManager.OnExitZone -= OnPlayerExitZone;
    }

    /// <summary>Ours are known by key alone. The content gives no other maker of ships a key that ours could take.</summary>
    private static AIController? FindShip(string key) => NPCManager.instance?.GetNPCByKey(key);

    private void OnDestroyObjectByPlayer(string objectKey, string typeKey)
    {
        if (!data.Names(objectKey, typeKey))
            return;

        saveData.destroyedCounter++;
        Keys.Remove(objectKey);
        CheckComplite();
    }

    private void CreateObjectsAtStart() => CreateObjects(taken: false);

    /// <summary>Makes up the number, also for ships that went without the player's doing.</summary>
    private void CreateObjects(bool taken)
    {
        if (
            NPCManager.instance is not { } npcs
            || AreaObjectManager.GetObjectByKey(data.pointer.zoneKey) is not Zone zone
        )
            return;

        // A player who died or teleported away never flew out of the zone. Whom a ship follows is not saved with it,
        // so one that was hunting the player when the game was left goes to rest. At an area's start the zone tells
        // of a player inside it as of a crossing, on his first move, and that sets them on him again.
        var player = MissionManager.Current.player.Placement;
        var inside = zone.IsInZone(player.Position);
        if (!inside)
            OnPlayerExitZone(zone.Key);

        // The lost go first: a new ship may be given the key of one of them.
        Keys.RemoveAll(key => FindShip(key) is null);
        while (saveData.destroyedCounter + Keys.Count < data.number)
        {
            var ship = GenerateShip(npcs, zone);
            Keys.Add(ship.Key);

            // The zone tells only of a crossing, and a player who takes the job inside it has made his already.
            // At an area's start his first move is told as one, and sets the new ships on him with the rest.
            if (taken && inside)
                Hunt(ship, player);
        }
    }

    private AIController GenerateShip(NPCManager npcs, Zone zone)
    {
        var plan = data.npcConstructor;
        var recipeKey = Rng.Pick(plan.shipControllersKeys);
        var constructor = new NPCConstructor
        {
            key = plan.key,
            aIController = npcs.FindControllerByKey(plan.aiControllerKey) ?? npcs.aiControllers[0],
            shipCreateDatas =
            [
                npcs.EnemyShipControllers.shipControllers.First(entry => entry.key == recipeKey).shipCreateData,
            ],
        };
        var ship = npcs.CreateNPC(constructor, data.fractionKey);
        ship.Record.typeKey = data.targetType;

        var position = zone.GetRandomFreePosition(ship.PhysicalData.width);
        ship.SetWorldPosition(position, new Vector3(Rng.Range(-1f, 1f), 0, Rng.Range(-1f, 1f)));
        ship.SetActionWithoutTask(ActionWithoutTask.sleepInPoint, false);
        ship.Record.pointForSleep = position;
        return ship;
    }

    private void OnPlayerEnterZone(string zoneKey)
    {
        if (zoneKey == data.pointer.zoneKey)
            Command(MissionManager.Current.player.Placement, ActionWithoutTask.followToPoint);
    }

    private void OnPlayerExitZone(string zoneKey)
    {
        if (zoneKey == data.pointer.zoneKey)
            Command(null, ActionWithoutTask.sleepInPoint);
    }

    private void Command(Placement? target, ActionWithoutTask action)
    {
        foreach (var ship in LivingShips)
        {
            ship.SetFollowTarget(target);
            ship.SetActionWithoutTask(action, true);
        }
    }

    private static void Hunt(AIController ship, Placement player)
    {
        ship.SetFollowTarget(player);
        ship.SetActionWithoutTask(ActionWithoutTask.followToPoint, true);
    }

    private void DestroyObjects()
    {
        if (data.createNpcShip && NPCManager.instance is null)
            GameManager.GameInfo.CurrentAreaSaveData?.savedNPCs.RemoveAll(saved => Keys.Contains(saved.key));
        else if (data.createNpcShip)
            LivingShips.ForEach(Dismiss);

        Keys.Clear();
    }

    private static void Dismiss(AIController ship)
    {
        ship.Record.destroyAsQuestObject = true;
        ship.CheckDestroyAsQuestObject();
    }
}

public sealed class DestroyCreatedObjectData : TargetObjectiveData
{
    public string targetNameKey = "";

    /// <summary>Whether the ships that are left go away when the objective ends.</summary>
    public bool createNpcShip = true;
    public int number = 1;
    public string taskTextKey = "DRDestroyObj";
    public string fractionKey = "";
    public NPCConstructorSaveData npcConstructor = new();

    public DestroyCreatedObjectData() => pointer.pointerType = PointerType.zone;

    public override string TaskTextKey => taskTextKey;
}

public sealed class DestroyCreatedObjectSaveData
{
    /// <summary>The ships that were created and still fly.</summary>
    public List<string> currentObjectsKeys = [];
    public int destroyedCounter;
}
