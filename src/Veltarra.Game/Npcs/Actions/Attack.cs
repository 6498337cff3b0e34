/*
 * Steers at a target and fires on it through the pilot's ship. GetSteering measures the aim into
 * infosForDefaultGun, and ActionUpdate reads it to fire, to hold fire or to give the target up
 * through rootController. The target's DeadEvent ends the action, so each change of target and
 * each ending must pass through LetGo.
 */
namespace Veltarra.Game.Npcs;

/// <summary>Closes in on a target, halts and fires, until it dies or gets away.</summary>
public sealed class Attack : AIAction<AttackSteering, AttackSaveData>
{
    private const float FireDistance = 125;
    private const float StopDistance = 75;

    public float distanceForMissTarget = 200;

    private ControllerBase? targetAttack;
    /// <summary>
    /// Filled by GetSteering through ref. After a reset directSuit is false, so no shot is fired
    /// before the first measurement.
    /// </summary>
    private InfosForDefaultGun infosForDefaultGun;

    public override string Key => nameof(Attack);
    public string TargetKey => saveData.targetKey;

    private ShipController Ship => rootController.shipController;

    // The player's pilot outlives its ship.
    private ControllerBase? LiveTarget =>
        targetAttack.OrNull() is IRoadUser { shipController.shipHealth.isDead: false } ? targetAttack : null;

    public void SetTarget(ControllerBase? controllerBase)
    {
        // Lets go of the old target first, or its death would end the attack on the new one.
        // Setting the same target again thus leaves one listener, not two.
        LetGo();
        targetAttack = controllerBase;
        saveData.targetKey = controllerBase?.Key ?? "";
        ToJson();
        if (controllerBase is null)
            return;

        steering.obstaclesDetector.ignoreObjects.Clear();
        steering.obstaclesDetector.ignoreObjects.Add(controllerBase.ThisTransform);
        controllerBase.DeadEvent.AddListener(StopAttack);
    }

    public void SetInfo(ControllerBase? targetArg) => SetTarget(targetArg);

    /// <summary>
    /// The player is taken from the mission, as its key is not looked up among the NPCs.
    /// </summary>
    public void SetTargetByKey(string targetKey) =>
        SetTarget(
            targetKey switch
            {
                "" => null,
                PlayersShipController.PlayerKey => MissionManager.Current.player,
                _ => NPCManager.Current.GetNPCByKey(targetKey),
            }
        );

    /// <summary>
    /// StopAction clears isActive before it calls End, so a second call does not end the attack
    /// twice.
    /// </summary>
    public void StopAttack(IShooter? shooter) => StopAction();

    public override void ActionUpdate()
    {
        if (LiveTarget is null)
        {
            rootController.SetAttackTarget(null);
            return;
        }

        // With the aim right, a target at 125 is fired on and one at 130 is not. Beyond
        // distanceForMissTarget, such as 210 against 200, it is given up below.
        if (infosForDefaultGun is { directSuit: true, distToTarget: <= FireDistance })
        {
            Ship.FireVector = infosForDefaultGun.targetPosition;
            Ship.StartFire();
        }
        else
        {
            Ship.StopFire();
        }

        if (infosForDefaultGun.distToTarget > distanceForMissTarget)
            rootController.SetAttackTarget(null);
    }

    public override SteeringInfo GetSteering(MainEngine engine, Placement thisTransform) =>
        LiveTarget is { } target
            ? steering.GetSteeringInfoForDefaultGun(
                engine,
                target.ThisTransform,
                Ship,
                StopDistance,
                ref infosForDefaultGun
            )
            : default;

    protected override void Begin(bool resumed)
    {
        // StopAction does nothing without this flag, so a target's death could not end the attack.
        isActive = true;
        infosForDefaultGun = default;
        // A fresh start has just been given an empty record, so the target chosen beforehand is
        // set again to write its key there.
        if (resumed)
            SetTargetByKey(saveData.targetKey);
        else
            SetTarget(targetAttack);
    }

    protected override void End()
    {
        LetGo();
        Ship.StopFire();
        base.End();
    }

    protected override void OnDestroyed()
    {
        LetGo();
        base.OnDestroyed();
    }

    private void LetGo() => targetAttack?.DeadEvent.RemoveListener(StopAttack);
}

public sealed class AttackSaveData
{
    public string targetKey = "";
}
