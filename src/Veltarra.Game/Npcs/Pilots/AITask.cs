namespace Veltarra.Game.Npcs;

/// <summary>A list of actions to be done in order. It stands in the scene, and each ship that is given it runs a copy.</summary>
public sealed class AITask : Component, IAreaObject
{
    private const int KeyTries = 10000;

    public readonly BindableEvent EndTaskAction = new();
    public bool destroyOnEnd = true;
    public string key = "";
    public bool loop;
    public List<AIAction> actions = [];

    public int curActionId { get; private set; } = -1;
    public string Key => key;
    public SceneObject ThisSceneObject => SceneObject;
    public Placement ThisTransform => Placement;

    public string Type
    {
        get => "";
        set { }
    }

    public AITask Init(bool destroyOnEnd, bool loop)
    {
        (this.destroyOnEnd, this.loop, actions) = (destroyOnEnd, loop, []);
        return this;
    }

    /// <summary>Null once a task that does not loop is over.</summary>
    public AIAction? GetNextAction(out int index)
    {
        if (++curActionId >= actions.Count)
        {
            EndTaskAction.Invoke();
            if (loop)
                curActionId = 0;
            else if (destroyOnEnd)
                DestroySquad();
        }

        index = curActionId;
        return actions.ElementAtOrDefault(index);
    }

    public AIAction? GetActionByIndex(int index)
    {
        curActionId = index;
        var action = actions.ElementAtOrDefault(index);
        if (action is null)
            Log.Error($"Не найдено действие с индексом {index} в задаче {key}");
        return action;
    }

    public void DestroySquad() => SceneObject.GetInParents<AIController>()?.DestroyThis();

    public void CheckAvailableKey() =>
        key = StaticMethods.GenerateUniqueKey(
            Stage.FindAll<AITask>().Except([this]),
            key == "" ? "Task" : key,
            KeyTries
        );
}
