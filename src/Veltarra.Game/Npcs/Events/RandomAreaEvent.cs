namespace Veltarra.Game.Npcs;

/// <summary>An event that keeps its state in the area's record while it runs, and resumes from it after a restart.</summary>
public abstract class RandomAreaEvent<T> : RandomAreaEventBase, ISavingObject<RandomAreaEventSaveData>
    where T : class, new()
{
    public ConditionsList conditionsList = new();

    protected T localSaveData = new();

    // Remembered, because the area's manager may be gone before its events are.
    private AreaSaveData? area;

    public SaveDataElement<RandomAreaEventSaveData>? SaveData { get; set; }

    public override void TryActivate() => CheckActivate();

    public override bool CheckActivate()
    {
        if (IsActive || !conditionsList.CheckConditions())
            return false;

        var element = new SaveDataElement<RandomAreaEventSaveData>(key, new());
        MissionManager.Current.currentSaveData.randomEvents.Add(element);
        ApplyLoadedSaveData(element);
        ToJson();
        return IsActive;
    }

    public override void TryDeactivate()
    {
        if (!IsActive)
            return;

        Deinitialize();
        Abandon();
    }

    public void ToJson() => SaveData?.data.SetData(localSaveData);

    public void ApplyLoadedSaveData(SaveDataElement<RandomAreaEventSaveData> element)
    {
        (area, SaveData) = (MissionManager.Current.currentSaveData, element);
        Initialize();
        IsActive = SaveData is not null;
    }

    /// <summary>Call the base first. The bound record holds no state on a new start.</summary>
    protected virtual void Initialize() => SaveLoad.OnPreSave += ToJson;

    protected virtual void Deinitialize() => SaveLoad.OnPreSave -= ToJson;

    /// <summary>Drops the record. <see cref="Initialize"/> calls it when it finds nothing to run.</summary>
    protected void Abandon()
    {
        SaveLoad.OnPreSave -= ToJson;
        area?.randomEvents.RemoveAll(element => element == SaveData);
        (SaveData, IsActive) = (null, false);
    }

    protected override void OnCreated() => EventManager.OnEndStartAreaScene += Resume;

    protected override void OnDestroyed()
    {
        EventManager.OnEndStartAreaScene -= Resume;
        TryDeactivate();
    }

    private void Resume()
    {
        if (MissionManager.Current.currentSaveData.randomEvents.Find(element => element.key == key) is { } saved)
            ApplyLoadedSaveData(saved);
    }
}
