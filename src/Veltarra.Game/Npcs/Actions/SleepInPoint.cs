namespace Veltarra.Game.Npcs;

/// <summary>Flies to the ship's resting point and waits there.</summary>
public sealed class SleepInPoint : AIAction<SleepInPointSteering, SleepInPointSaveData>
{
    public override string Key => nameof(SleepInPoint);

    public override SteeringInfo GetSteering(MainEngine engine, Placement thisTransform) =>
        steering.GetSterringInfo(engine, rootController.Record.pointForSleep, thisTransform);
}

public sealed class SleepInPointSaveData;
