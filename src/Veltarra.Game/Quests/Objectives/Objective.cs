namespace Veltarra.Game.Quests;

/// <summary>What the kinds of objective share: their two records, and listening from entry until they are met.</summary>
public abstract class Objective<TData, TSave> : QuestDinamic
    where TData : ObjectiveData, new()
    where TSave : class, new()
{
    public TData data { get; private set; } = new();
    public TSave saveData { get; private set; } = new();

    public sealed override PointerData Pointer => data.pointer;
    public sealed override Type DataType => typeof(TData);

    protected abstract bool IsMet { get; }

    /// <summary>Whether its lines show numbers that a test may have changed.</summary>
    protected virtual bool ShowsProgress => true;

    public override void Init(string dataText, string saveText, Transition owner) =>
        (data, saveData, transition) = (
            RecordJson.Read<TData>(dataText),
            RecordJson.ReadOrNull<TSave>(saveText) ?? new(),
            owner
        );

    public sealed override string GetSaveData() => RecordJson.Write(saveData);

    public sealed override bool CheckComplite()
    {
        transition.State.QuestController.OnChangeDinamicData(ShowsProgress);
        if (!IsMet)
            return false;

        Complite();
        return true;
    }

    public override void Enter()
    {
        if (CheckComplite())
            return;

        active = true;
        Subscribe();
    }

    public override void Exit()
    {
        if (!active)
            return;

        active = false;
        Unsubscribe();
    }

    public override List<RequirementText> GetRequirmentText(bool taked) =>
        data.TaskTextKey == ""
            ? [.. Lines(taked)]
            : [new(LocalizationManager.Localize(data.TaskTextKey)), .. Lines(taked)];

    /// <summary>The kind's own lines, which follow the task's text.</summary>
    protected virtual IEnumerable<RequirementText> Lines(bool taked) => [];

    protected virtual void Subscribe() { }

    protected virtual void Unsubscribe() { }

    /// <summary><see cref="CheckComplite"/> in the shape of an event's listener.</summary>
    protected void Recheck() => CheckComplite();
}
