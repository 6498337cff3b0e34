/*
 * Counts the objects the player destroys, in a counter that is saved. Unless the goal is already
 * met on entry, the base class subscribes the handler; each event whose key or type matches raises
 * the count and runs CheckComplite, which completes the objective once IsMet holds. Targets uses
 * the same match, so the objects it picks out are those that count.
 */
namespace Veltarra.Game.Quests;

/// <summary>Destroy so many area objects of a key or a type.</summary>
public sealed class DestroyObject : Objective<DestroyObjectData, DestroyObjectSaveData>
{
    protected override bool IsMet => saveData.count >= data.number;

    public override bool Targets(IAreaObject areaObject) => data.Names(areaObject.Key, areaObject.Type);

    protected override IEnumerable<RequirementText> Lines(bool taked) =>
        [
            new(
                $"• {LocalizationManager.Localize(data.targetNameKey)}: {(taked ? $"{saveData.count}/" : "")}{data.number}"
            ),
        ];

    protected override void Subscribe() => EventManager.OnDestroyEreaObjectByPlayer += OnDestroyObjectByPlayer;

    protected override void Unsubscribe() => EventManager.OnDestroyEreaObjectByPlayer -= OnDestroyObjectByPlayer;

    private void OnDestroyObjectByPlayer(string objectKey, string typeKey)
    {
        if (!data.Names(objectKey, typeKey))
            return;

        // Raised before the test, because IsMet reads it: with a number of 3 and a count of 2,
        // this one makes 3 >= 3 and completes the objective at once.
        saveData.count++;
        CheckComplite();
    }
}

public abstract class TargetObjectiveData : ObjectiveData
{
    public string targetKey = "";
    public string targetType = "";

    /// <summary>A field that is left empty names the objects that have no key, or no type.</summary>
    public bool Names(string objectKey, string typeKey) => objectKey == targetKey || typeKey == targetType;
}

public sealed class DestroyObjectData : TargetObjectiveData
{
    public int number = 1;
    public string taskTextKey = "DRDestroyObj";
    public string targetNameKey = "";

    public override string TaskTextKey => taskTextKey;
}

public sealed class DestroyObjectSaveData
{
    public int count;
}
