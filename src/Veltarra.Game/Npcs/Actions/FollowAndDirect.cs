/*
 * Init hands both points to the steering, which then steers by itself and raises
 * StopDistAndDirectAchieved when position and direction are reached; that ends the action.
 */
namespace Veltarra.Game.Npcs;

/// <summary>Flies to one point, and there turns to face another.</summary>
public sealed class FollowAndDirect : AIAction<FollowAndDirectSteering, FollowAndDirectSaveData>
{
    public required Placement followTarget;
    public required Placement directTarget;

    /// <summary>
    /// Keeps a restart from subscribing again, which would run End twice for one arrival.
    /// </summary>
    private bool inited;

    public override string Key => nameof(FollowAndDirect);

    /// <summary>The two points are read once, at the first start.</summary>
    public void Init()
    {
        if (inited)
            return;

        inited = true;
        steering.StopDistAndDirectAchieved += PositionAndDirectionAchived;
        (steering.followTarget, steering.directTarget) = (followTarget.Position, directTarget.Position);
    }

    public void PositionAndDirectionAchived() => EndFollowEndDirect();

    public void EndFollowEndDirect() => End();

    /// <summary>
    /// The targets reach the steering through Init, not through this call, which passes a zero
    /// vector.
    /// </summary>
    public override SteeringInfo GetSteering(MainEngine engine, Placement thisTransform) =>
        steering.GetSterringInfo(engine, Vector3.Zero, thisTransform);

    protected override void Begin(bool resumed) => Init();
}

public sealed class FollowAndDirectSaveData;
