/*
 * Carries item batches through an area until a ship takes them, they are emptied, or the player is
 * far away. Touching a collector starts the pull, each physics step renews it, and leaving the
 * collector ends it. Touching a ship leads through ShipCollision and CheckCanTake to HandTo, which
 * passes the items on and destroys the piece. LootManager lists the piece while it is enabled and
 * is told when the marker may change. Subclasses alter the rules by overriding Init,
 * StartMagnetting, ShipCollision or MayBePulledOn.
 */
namespace Veltarra.Game.Areas;

/// <summary>A floating piece with items in it. A collector pulls it in, and a ship that touches it takes it.</summary>
public class Loot : Component
{
    private const float DespawnInterval = 5;
    /// <summary>
    /// Squared, so the piece goes at a distance of about 447.
    /// </summary>
    private const float DespawnSquaredDistance = 200000;

    public required Body thisRigidbody;

    /// <summary>The push and the spin that it starts with.</summary>
    public float force = 100;
    public float torque = 20;

    /// <summary>A ship has taken it by touch.</summary>
    public readonly BindableEvent OnTaken = new();

    private float magnetPower;
    private Placement? playerTransform;
    private ITakeCargo? creator;
    private ITakeCargo? currentCollector;
    private bool haveAnyItemsForCommonInventory;

    /// <summary>The piece owns these batches.</summary>
    public List<ItemBatchWithData> items { get; private set; } = [];

    /// <summary>Whether it may be pulled, and taken by touch.</summary>
    public bool autocollectable { get; private set; } = true;
    /// <summary>
    /// Set on contact with the player's collector even if the piece is not pulled, so that it can
    /// still be listed and taken by hand.
    /// </summary>
    public bool inPlayerCollector { get; set; }

    /// <summary>On its way to a collector.</summary>
    public bool magneted { get; protected set; }

    protected static PlayersShipController Player => MissionManager.Current.player;
    protected static bool HasCollectorInstalled => GameManager.GameInfo.CurrentShip.Collector.HaveItem;

    protected virtual bool MayBePulledOn => GameManager.GameInfo.autocollectLoot && FitsCollector;

    /// <summary>
    /// One batch for the common inventory lets the whole piece through, whatever the room.
    /// Otherwise the hold must fit all of it; with no collector the comparison with null is false.
    /// </summary>
    private bool FitsCollector =>
        haveAnyItemsForCommonInventory || currentCollector?.GetFreePlaceInHold() >= CountTotalNumber();

    /// <summary>Puts a piece in play, in the shape and the colours of its item.</summary>
    public static Loot Create(
        ItemBatchWithData batch,
        Vector3 position,
        Quaternion rotation,
        bool autocollectable = true,
        ITakeCargo? creator = null
    ) =>
        batch
            .data.LootPrefab.Instantiate(position, rotation)
            .Init([batch], autocollectable, creator, batch.data.Color1, batch.data.Color2);

    /// <param name="creator">Cannot take the piece back by touch.</param>
    public virtual Loot Init(List<ItemBatchWithData> items, bool autocollectable, ITakeCargo? creator)
    {
        (this.items, this.autocollectable, this.creator) = (items, autocollectable, creator);
        haveAnyItemsForCommonInventory = items.Exists(batch => batch.data.IsItemForCommonInventory);
        return this;
    }

    public Loot Init(
        List<ItemBatchWithData> items,
        bool autocollectable,
        ITakeCargo? creator,
        Color color1,
        Color color2
    )
    {
        Paint(color1, color2);
        return Init(items, autocollectable, creator);
    }

    /// <summary>The room that it needs in a hold.</summary>
    public int CountTotalNumber()
    {
        // Items for the common inventory count as nothing: 5 of them with 3 ordinary ones need
        // room for 3.
        var total = 0;
        foreach (var batch in items)
            total += batch.data.IsItemForCommonInventory ? 0 : batch.count;
        return total;
    }

    /// <summary>A piece that is emptied vanishes.</summary>
    public void TakeItem(string key, int number)
    {
        foreach (var batch in items.Where(batch => batch.data.key == key))
            batch.count -= number;
        // Spent batches go first, so an empty list means that nothing is left.
        items.RemoveAll(batch => batch.count <= 0);
        if (items.Count == 0)
            DestroyThis();
    }

    public void DestroyThis() => SceneObject.Destroy();

    public virtual void StartMagnetting(Collider collector)
    {
        if (magneted)
            return;

        currentCollector = collector.SceneObject.GetInParents<ITakeCargo>();
        // Or-ed in, so that contact with another ship's collector does not clear the player's
        // mark.
        inPlayerCollector |= currentCollector is PlayersShipController;
        if (autocollectable && HasCollectorInstalled && FitsCollector)
            PullTowards(collector);
        // Comes after the pull, because the marker counts only pieces that are not magneted.
        LootManager.Current.RedrawMarker();
    }

    protected override void OnCreated()
    {
        // The piece keeps the same speed on screen however fast the game runs.
        var timeScale = Clock.TimeScale == 0 ? 1 : Clock.TimeScale;
        // At time scale 2 the force is 100 / 2 = 50, then 40 to 50 after the random factor. A
        // paused game counts as 1 to avoid dividing by zero. Without its Y part the push stays
        // level.
        thisRigidbody.AddForce((Rng.OnUnitSphere with { Y = 0 }) * (force / timeScale * Rng.Range(0.8f, 1)));
        thisRigidbody.AddTorque(
            new Vector3(Rng.Range(-1f, 1), Rng.Range(-1f, 1), Rng.Range(-1f, 1)) * (torque / timeScale)
        );
        Repeat(DestroyCoroutine, DespawnInterval, DespawnInterval);
    }

    protected override void OnEnabled() => LootManager.Current.AddLoot(this, redrawMarker: true);

    /// <summary>
    /// Uses Instance with a null check, as the manager may already be gone when the area is torn
    /// down.
    /// </summary>
    protected override void OnDisabled() => LootManager.Instance?.RemoveLoot(this);

    protected override void OnPhysicsStep()
    {
        if (!magneted || playerTransform is null)
            return;

        // Checked again at each step, because the player may die, switch collecting off or fill
        // the hold while the piece is on its way.
        if (MissionManager.PlayerShipInfo.isDead || !MayBePulledOn)
            EndMagnetting();
        thisRigidbody.AddImpulse((playerTransform.Position - thisRigidbody.Position).Normalized * magnetPower);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.Tag == Tags.Collector)
            StartMagnetting(other);
        else if (other.SceneObject.Tag == Tags.Ship && other.SceneObject.GetInParents<ITakeCargo>() is { } taker)
            ShipCollision(taker);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.SceneObject.Tag != Tags.Collector)
            return;

        // Only the player's own collector clears the mark, but leaving any collector ends the
        // pull.
        if (other.SceneObject.GetInParents<ITakeCargo>() is PlayersShipController)
            inPlayerCollector = false;
        EndMagnetting();
    }

    protected virtual void Paint(Color color1, Color color2) { }

    protected virtual void ShipCollision(ITakeCargo taker)
    {
        if (taker != creator && CheckCanTake(taker))
            HandTo(taker);
    }

    /// <summary>Tells the player when the hold is the reason why not.</summary>
    protected bool CheckCanTake(ITakeCargo taker)
    {
        // Null for other takers, so the player's collecting setting does not bind them and they
        // get no message.
        var player = taker as PlayersShipController;
        if (!autocollectable || (player is not null && !GameManager.GameInfo.autocollectLoot))
            return false;
        // A piece that needs no room passes even when 0 places are free.
        if (taker.GetFreePlaceInHold() >= CountTotalNumber())
            return true;

        player?.shipController.SendMessageFullHold();
        return false;
    }

    protected void HandTo(ITakeCargo taker)
    {
        // The taker receives the piece's own list, not a copy. Listeners hear of it after the
        // cargo is handed over and before the piece is destroyed.
        taker.TakeCargo(items, CountTotalNumber());
        OnTaken.Invoke();
        DestroyThis();
    }

    protected void PullTowards(Collider collector) =>
        (magneted, magnetPower, playerTransform) = (true, Player.collector.MagnetPower, collector.Placement);

    private void EndMagnetting()
    {
        magneted = false;
        LootManager.Instance?.RedrawMarker();
    }

    private void DestroyCoroutine()
    {
        if (MissionManager.Current.IsPlayerFarFrom(Placement.Position, DespawnSquaredDistance))
            DestroyThis();
    }
}
