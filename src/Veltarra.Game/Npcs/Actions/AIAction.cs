namespace Veltarra.Game.Npcs;

/// <summary>One thing that a computer pilot can be doing.</summary>
public abstract class AIAction : Component
{
    /// <summary>Not raised when the action is resumed.</summary>
    public readonly BindableEvent OnStartAction = new();
    public readonly BindableEvent OnStopAction = new();
    public Action? EndAction;

    /// <summary>Only an action with this set is ended by a switch to another; the rest merely wait to be resumed.</summary>
    public bool isActive;

    public ActionSaveData SaveData { get; protected set; } = new();
    public abstract string Key { get; }

    /// <param name="saveDataArg">The state to resume from, or null for a fresh start.</param>
    public abstract void StartAction(AIController aIController, ActionSaveData? saveDataArg);

    public virtual void ActionUpdate() { }

    public virtual void ActionFixedUpdate() { }

    public abstract SteeringInfo GetSteering(MainEngine engine, Placement thisTransform);

    public void StopAction()
    {
        if (!isActive)
            return;

        isActive = false;
        End();
    }

    public ActionSaveData GetSaveData()
    {
        ToJson();
        return SaveData;
    }

    protected abstract void ToJson();

    protected virtual void End()
    {
        SaveLoad.OnPreSave -= ToJson;
        OnStopAction.Invoke();
        EndAction?.Invoke();
    }

    protected override void OnDestroyed() => SaveLoad.OnPreSave -= ToJson;
}

/// <summary>The life cycle that all actions share, around a steering and a record of their progress.</summary>
public abstract class AIAction<TSteering, TState> : AIAction
    where TSteering : Steering
    where TState : class, new()
{
    public required TSteering steering;

    protected TState saveData { get; private set; } = new();
    protected AIController rootController { get; private set; } = null!;

    public sealed override void StartAction(AIController aIController, ActionSaveData? saveDataArg)
    {
        rootController = aIController;
        SaveLoad.OnPreSave -= ToJson;
        SaveLoad.OnPreSave += ToJson;
        (steering as FollowSteering)?.obstaclesDetector.physicalData = aIController.PhysicalData;

        SaveData = saveDataArg ?? new();
        saveData = SaveData.GetData<TState>() ?? new();
        Begin(resumed: saveDataArg is not null);
        ToJson();
        if (saveDataArg is null)
            OnStartAction.Invoke();
    }

    /// <summary>The action's own part of a start. Its record is in place by then.</summary>
    protected virtual void Begin(bool resumed) { }

    protected sealed override void ToJson() => SaveData.SetData(saveData);
}
