namespace Veltarra.Game.Core;

public sealed class ConditionsList
{
    public List<Condition> conditions = [];
    public bool allMustBeTrue = true;

    /// <summary>An empty list holds. The check ends as soon as it is decided, so a later chance draws no number.</summary>
    public bool CheckConditions() =>
        conditions.Count == 0
        || (allMustBeTrue ? conditions.TrueForAll(each => each.Check()) : conditions.Exists(each => each.Check()));
}
