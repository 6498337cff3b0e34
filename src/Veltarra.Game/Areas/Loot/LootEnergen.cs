/*
 * Replaces the hold and setting checks of ordinary loot with a pull that needs only an installed
 * collector, and credits the player directly on touch.
 */
namespace Veltarra.Game.Areas;

/// <summary>One energen. It needs no room, is always collected, and is never listed for taking by hand.</summary>
public sealed class LootEnergen : Loot
{
    protected override bool MayBePulledOn => true;

    public override Loot Init(List<ItemBatchWithData> items, bool autocollectable, ITakeCargo? creator) =>
        base.Init(items, autocollectable: true, creator);

    public override void StartMagnetting(Collider collector)
    {
        if (!magneted && HasCollectorInstalled)
            PullTowards(collector);
    }

    /// <summary>
    /// Left empty so that LootManager never lists the piece.
    /// </summary>
    protected override void OnEnabled() { }

    protected override void OnDisabled() { }

    protected override void ShipCollision(ITakeCargo taker)
    {
        // Another ship's touch uses the piece up without crediting anyone.
        if (taker is PlayersShipController player)
        {
            player.shipController.SendMessageTakeEnergenPiece();
            GameManager.Current.AddEnergen(1);
        }
        OnTaken.Invoke();
        DestroyThis();
    }
}
