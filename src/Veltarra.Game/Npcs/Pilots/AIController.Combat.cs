/*
 * SetAttackTarget is the way into and out of a fight: Engage starts the Attack action if the ship
 * is able, and Disengage goes back to the action before it. Dead ends the ship itself: it drops
 * the record, leaves loot if the player fired the shot, tells the listeners and destroys the
 * object. InitializeAI subscribes Dead to the ship's health.
 */
namespace Veltarra.Game.Npcs;

// Picking a fight, leaving it, and losing it.
public partial class AIController
{
    /// <summary>With null when the target is lost.</summary>
    public event Action<ControllerBase?>? OnChangeAttackTarget;

    /// <summary>
    /// True for a grudge of the whole faction or for this ship's own attack.
    /// </summary>
    public bool RevengeOnPlayer =>
        RelationshipsManager.CheckFractionRevenge(FractionKey)
        || curAction is Attack { TargetKey: PlayersShipController.PlayerKey };

    public bool CanDoAttack => objectEnabler.CollidersEnabled && shipController.Weapons.Count > 0;

    public override bool FireAllow(out bool cruiseEngineEnabled)
    {
        cruiseEngineEnabled = shipController.engine.CruiseEngineEnabled;
        return controllAllowed && !cruiseEngineEnabled && !shipController.shipHealth.isDead;
    }

    public void DetectNewNpc(ControllerBase attackTarget, ModuleRelationType relationshipType)
    {
        if (relationshipType == ModuleRelationType.enemy)
            SetAttackTarget(attackTarget);
    }

    /// <summary>A ship that is fighting keeps its target; null ends the fight.</summary>
    public void SetAttackTarget(ControllerBase? attackTarget)
    {
        // Raised before Engage decides, so listeners also hear of a target that is then refused.
        OnChangeAttackTarget?.Invoke(attackTarget);
        if (attackTarget.OrNull() is { } target)
            Engage(target);
        else if (curAction is Attack)
            Disengage();
    }

    public void Dead(IShooter? shooter)
    {
        // The kill may complete a quest, and the save that follows must not bring the wreck back.
        RemoveSaveObjectData();
        if (shooter is { IsPlayer: true })
        {
            OnDeath(shooter, Key, Type);
            CreateLoot();
        }

        DeadEvent.Invoke(shooter);
        DestroyThis();
    }

    public void CreateLoot()
    {
        // Any share above zero leaves at least one item of a stack: 0.25 of 3 is 0.75, which
        // becomes 1.
        var share = GameplaySettings.PercentOfHoldToLoot / 100;
        var batches = new List<ItemBatchWithData>();
        foreach (var stack in Record.shipInfo.storage.items)
        {
            if (ItemStorage.GetItemDataByKey(stack.key) is { } item)
                batches.Add(new(item, Scalar.CeilToInt(share * stack.count)));
        }

        lootCreator.CreateLoot(batches, autocollectable: true, creator: this);
    }

    private void Engage(ControllerBase target)
    {
        if (
            !CanDoAttack
            || curAction is Attack
            || target is IRoadUser { shipController.shipHealth.isDead: true }
            || defaultActions.Attack is not { } attack
        )
            return;

        // The target must be set first, because SetNewCurAction starts the attack at once.
        attack.SetTarget(target);
        SetNewCurAction(attack);
        if (target.Key == PlayersShipController.PlayerKey && FractionKeys.IsPirate(FractionKey))
            shipController.SendMessagePiratesAttack();
    }

    private void Disengage()
    {
        // Read before BackToPrevAction replaces the Attack action that the answer may depend on.
        var wasAfterPlayer = RevengeOnPlayer;
        shipController.StopFire();
        BackToPrevAction();
        if (wasAfterPlayer)
            EventManager.OnChangeRelationship?.Invoke();
    }
}
