namespace Veltarra.Game.Areas;

/// <summary>One ship's ride on a road. It keeps the ride's record up to date as it goes.</summary>
public sealed class Mover(
    IRoadUser roadUser,
    float speedMove,
    float speedMoveAxelerate,
    RoadRing prevRing,
    RoadRing nextrRing,
    bool reverse,
    float curSpeedMove,
    UseRoadSaveData saveData
)
{
    public readonly IRoadUser roadUser = roadUser;
    public ParticleEffect? particles;

    /// <summary>How far ahead of the ship the watched ring was a step ago.</summary>
    private float prevPosZ;

    private bool checkPassPrevRing = true;

    public event Action? OnPassRing;

    public void Move()
    {
        saveData.curSpeed = GetMoveSpeed();
        var way = nextrRing.Placement.Position - prevRing.Placement.Position;
        roadUser.thisRigidbody.Velocity = way.Normalized * saveData.curSpeed;
        CheckDistance();
    }

    private float GetMoveSpeed()
    {
        if (curSpeedMove < speedMove)
            curSpeedMove = MathF.Min(speedMove, curSpeedMove + speedMoveAxelerate * Clock.StepTime);
        return curSpeedMove;
    }

    private void CheckDistance()
    {
        AnnouncePassing();
        var exit = reverse ? nextrRing.reverseExitPoint : nextrRing.obverseExitPoint;
        if (exit.ToLocalPoint(roadUser.thisRigidbody.Position).Z <= 0)
            return;

        var road = nextrRing.parentRoad;
        prevRing = nextrRing;
        saveData.prevRingId = road.roadRings.IndexOf(prevRing);
        if (road.GetNextRing(prevRing, reverse) is { } ahead)
            nextrRing = ahead;
        else
            road.RemoveMover(this);
    }

    /// <summary>The first ring flashes as it falls behind the ship, and then every ring but the road's ends.</summary>
    private void AnnouncePassing()
    {
        var watched =
            checkPassPrevRing ? prevRing
            : nextrRing.IsRoadEnd ? null
            : nextrRing;
        var ahead = watched is null ? 0 : roadUser.thisTransform.ToLocalPoint(watched.Placement.Position).Z;
        if (watched is not null && prevPosZ > 0 && ahead < 0)
        {
            watched.PlayPassRingEffects();
            checkPassPrevRing = false;
            OnPassRing?.Invoke();
        }

        prevPosZ = ahead;
    }
}
