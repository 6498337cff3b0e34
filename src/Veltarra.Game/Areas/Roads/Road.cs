/*
 * Carries ships from ring to ring, with a Mover for each ride. StartMove begins a ride at a ring
 * and SetMover resumes a saved one; both go through Board, which takes control from the pilot.
 * OnPhysicsStep then moves the rides until a Mover passes the last ring or the player escapes, and
 * RemoveMover gives control back. What Board switches on, RemoveMover must switch off, the
 * player's escape handler included.
 */
namespace Veltarra.Game.Areas;

/// <summary>A chain of rings that carries ships at high speed, in either direction.</summary>
public sealed class Road : Component, IAreaObject
{
    private const int KeyTries = 10000;

    /// <summary>In road order. A ring's id is its index here.</summary>
    public List<RoadRing> roadRings = [];

    public float speedMove = 300;
    /// <summary>
    /// Speed gained per unit of time, up to speedMove: with 1, a ride from rest is at 60 after 60
    /// units.
    /// </summary>
    public float speedMoveAxelerate = 1;
    public required Template<ParticleEffect> warpTrace;
    public required string startNameKey;
    public required string endNameKey;

    private readonly List<Mover> movers = [];

    public required string Key { get; set; }

    public string Type
    {
        get => "";
        set { }
    }

    public SceneObject ThisSceneObject => SceneObject;
    public Placement ThisTransform => Placement;

    private static PlayersShipController Player => MissionManager.Current.player;

    /// <summary>
    /// Null past either end: with five rings, ring 4 has none ahead and ring 0 has none in reverse.
    /// </summary>
    public RoadRing? GetNextRing(RoadRing ring, bool reverse) =>
        roadRings.ElementAtOrDefault(ring.id + (reverse ? -1 : 1));

    /// <summary>Does nothing at the road's end.</summary>
    public void StartMove(IRoadUser user, RoadRing startRing, bool reverse, UseRoadSaveData saveData)
    {
        // Checked before anything is touched, so a refused ship keeps its pose and its record.
        if (GetNextRing(startRing, reverse) is not { } ahead)
            return;

        var start = (reverse ? startRing.reverseStartPoint : startRing.obverseStartPoint).Position;
        user.thisRigidbody.SetPose(start, Quaternion.Looking(startRing.Placement.Position - start));
        user.thisRigidbody.Stop();
        user.shipController.SetTilt(0);
        if (user.isPlayer)
            GameManager.GameInfo.currentShipSaveData.useRoad = true;

        (saveData.roadKey, saveData.reverse, saveData.prevRingId) = (Key, reverse, roadRings.IndexOf(startRing));
        Board(new Mover(user, speedMove, speedMoveAxelerate, startRing, ahead, reverse, curSpeedMove: 0, saveData));
    }

    /// <summary>Resumes a saved ride from where the ship is, and says whether any of it was left.</summary>
    public bool SetMover(IRoadUser user, UseRoadSaveData saveData)
    {
        // The saved ring may be out of range or the last of its ride. With five rings, an obverse
        // ride saved at ring 3 goes on to 4, while one saved at 4 returns false with nobody
        // boarded.
        if (
            roadRings.ElementAtOrDefault(saveData.prevRingId) is not { } passed
            || GetNextRing(passed, saveData.reverse) is not { } ahead
        )
            return false;

        Board(
            new Mover(user, speedMove, speedMoveAxelerate, passed, ahead, saveData.reverse, saveData.curSpeed, saveData)
        );
        return true;
    }

    public void EscapeRoad()
    {
        if (movers.Find(mover => mover.roadUser.isPlayer) is { } ride)
            RemoveMover(ride);
    }

    /// <summary>Ends the ride. The ship keeps its speed.</summary>
    public void RemoveMover(Mover mover)
    {
        var user = mover.roadUser;
        SetCarried(user, false);
        mover.particles?.SceneObject.Destroy();
        if (user.isPlayer)
        {
            GameManager.GameInfo.currentShipSaveData.useRoad = false;
            Player.OnClickEscapeRoad -= EscapeRoad;
            SetPlayerRiding(false);
        }

        user.EndUseAction?.Invoke();
        movers.Remove(mover);
    }

    /// <summary>
    /// Leaves this road out of the comparison, so that its own key does not count as taken.
    /// </summary>
    public void CheckAvailableKey() =>
        Key = StaticMethods.GenerateUniqueKey(
            Stage.FindAll<Road>().Except([this]),
            Key == "" ? nameof(Road) : Key,
            KeyTries
        );

    protected override void OnEnabled() => AreaObjectManager.AddObject(this);

    protected override void OnDisabled() => AreaObjectManager.RemoveObject(this);

    protected override void OnPhysicsStep()
    {
        // Runs backwards because a Mover that passes the last ring calls RemoveMover, which takes
        // it out of the list during Move.
        for (var i = movers.Count - 1; i >= 0; i--)
        {
            // A destroyed pilot is only dropped from the list, as there are no controls left to
            // give back.
            if (movers[i].roadUser.Exists())
                movers[i].Move();
            else
                movers.RemoveAt(i);
        }
    }

    private static void SetCarried(IRoadUser user, bool carried)
    {
        user.controllAllowed = !carried;
        user.SwitchColliders(!carried);
    }

    private static void SetPlayerRiding(bool riding)
    {
        // While this is on, RoadRing refuses to be selected or used.
        Player.isRoadUse = riding;
        MissionManager.Current.panelMissionDown.buttonEscapeRoad.SetActive(riding);
    }

    private void Board(Mover mover)
    {
        var user = mover.roadUser;
        SetCarried(user, true);
        if (user.isPlayer)
        {
            Player.DisableMainEngineImmidiately();
            Player.StopFire();
            SetPlayerRiding(true);
            Player.OnClickEscapeRoad += EscapeRoad;
        }

        mover.particles = warpTrace.Instantiate(user.thisTransform.SceneObject);
        user.StartUseAction?.Invoke();
        movers.Add(mover);
    }
}
