namespace Veltarra.Game.Npcs;

/// <summary>A pirate that turns up in a zone and goes after the player.</summary>
public sealed class RandomAreaSpawnPirateEvent : RandomAreaEvent<RandomAreaSpawnPirateEvent.JsonSave>
{
    public required NPCConstructor _npcConstructor;
    public required Zone _zone;
    public required string _fractionKey;

    private readonly List<AIController> _controllers = [];

    protected override void Initialize()
    {
        base.Initialize();
        var saved = SaveData?.data.GetData<JsonSave>();
        // A pirate that died before the save leaves no key, and then there is nobody to resume.
        var pirate =
            saved is null ? CreateNewShip()
            : saved.aiControllerKeys is [var first, ..] ? NPCManager.Current.GetNPCByKey(first)
            : null;
        if (pirate is null)
        {
            Abandon();
            return;
        }

        // Whom it follows is not saved with the ship: a resumed pirate has nobody to follow and goes to rest,
        // until it sees the player again.
        localSaveData = saved ?? new JsonSave { aiControllerKeys = [pirate.Key] };
        pirate.DestroyAction += RemoveAndUnsubscribeOnDestroy;
        _controllers.Add(pirate);
    }

    protected override void Deinitialize()
    {
        base.Deinitialize();
        if (!_zone.PlayerInZone)
            DestroyShips();
    }

    protected override void OnDestroyed()
    {
        DestroyShips();
        base.OnDestroyed();
    }

    private AIController CreateNewShip()
    {
        var pirate = NPCManager.Current.CreateNPC(_npcConstructor, _fractionKey);
        var position = _zone.GetRandomFreePosition(pirate.PhysicalData.width);
        pirate.SetWorldPosition(position, new Vector3(Rng.Range(-1f, 1f), 0, Rng.Range(-1f, 1f)));
        pirate.SetFollowTarget(MissionManager.Current.player.Placement);
        pirate.SetActionWithoutTask(ActionWithoutTask.followToPoint, changeImmidiately: true);
        return pirate;
    }

    private void RemoveAndUnsubscribeOnDestroy(string key)
    {
        if (_controllers.Find(pilot => pilot.Key == key) is not { } pirate)
            return;

        pirate.DestroyAction -= RemoveAndUnsubscribeOnDestroy;
        localSaveData.aiControllerKeys.Remove(key);
        _controllers.Remove(pirate);
    }

    private void DestroyShips() => _controllers.ForEach(pirate => pirate.DestroyThis());

    public sealed class JsonSave
    {
        public List<string> aiControllerKeys = [];
    }
}
