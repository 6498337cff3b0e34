/*
 * Gives the default steering and keeps an empty record, without the shared life cycle of the other
 * actions.
 */
namespace Veltarra.Game.Npcs;

/// <summary>Drifts to a stop.</summary>
public sealed class Sleep : AIAction
{
    public override string Key => nameof(Sleep);

    public override void StartAction(AIController aIController, ActionSaveData? saveDataArg)
    {
        SaveData = saveDataArg ?? new();
        ToJson();
        if (saveDataArg is null)
            OnStartAction.Invoke();
    }

    public override SteeringInfo GetSteering(MainEngine engine, Placement thisTransform) => default;

    protected override void ToJson() => SaveData.SetData(new SleepSaveData());

    /// <summary>
    /// StartAction subscribes to nothing, so there is nothing to release; OnStopAction and
    /// EndAction are not raised.
    /// </summary>
    protected override void End() { }

    public sealed class SleepSaveData;
}
