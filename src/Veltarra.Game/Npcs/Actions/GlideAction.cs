/*
 * Begin switches colliders and engine off and sets the timer; ActionUpdate counts it down, asks
 * AlphaAt for the fade and finally calls End. WorkTimer is a reference into the subclass's record,
 * so the countdown is saved with it.
 */
namespace Veltarra.Game.Npcs;

/// <summary>A short glide, untouchable and with cold engines, in which a ship fades in or out.</summary>
public abstract class GlideAction<TSteering, TState> : AIAction<TSteering, TState>
    where TSteering : GlideSteering
    where TState : class, new()
{
    /// <summary>Seconds left.</summary>
    protected abstract ref float WorkTimer { get; }

    public override void ActionUpdate()
    {
        // Checked before the countdown, so the last alpha, at share 0, is applied a frame before
        // End.
        if (WorkTimer <= 0)
        {
            End();
            return;
        }

        WorkTimer -= Clock.FrameTime;
        rootController.SwitchTransparent(AlphaAt(Scalar.Clamp01(WorkTimer / steering.duration)));
    }

    public override SteeringInfo GetSteering(MainEngine engine, Placement thisTransform) =>
        steering.GetSterringInfo(engine, Vector3.Zero, thisTransform);

    protected abstract float AlphaAt(float shareLeft);

    protected override void Begin(bool resumed)
    {
        SetUnderWay(false);
        // A resumed glide goes on with the time left in its record.
        if (!resumed)
            WorkTimer = steering.duration;
    }

    protected void SetUnderWay(bool underWay)
    {
        rootController.SwitchColliders(underWay);
        rootController.SwitchEngine(underWay);
    }
}
