/*
 * Places the ship on a fresh start only; a resumed one keeps its position and goes on fading in.
 */
namespace Veltarra.Game.Npcs;

/// <summary>Puts the ship at its start point, on any heading, and fades it in.</summary>
public sealed class TakeOff : GlideAction<TakeoffSteering, TakeOffSaveData>
{
    public required Placement startPoint;

    public override string Key => nameof(TakeOff);

    protected override ref float WorkTimer => ref saveData.workTimer;

    public void EndTakeoff() => End();

    protected override float AlphaAt(float shareLeft) => 1 - shareLeft;

    protected override void Begin(bool resumed)
    {
        base.Begin(resumed);
        if (!resumed)
            rootController.SetWorldPosition(startPoint.Position, new(Rng.Range(-1f, 1f), 0, Rng.Range(-1f, 1f)));
    }

    protected override void End()
    {
        // Colliders and engine return before the base tells listeners of the end.
        SetUnderWay(true);
        base.End();
    }
}

public sealed class TakeOffSaveData
{
    /// <summary>
    /// A fresh start overwrites this with the steering's duration.
    /// </summary>
    public float workTimer = 3;
}
