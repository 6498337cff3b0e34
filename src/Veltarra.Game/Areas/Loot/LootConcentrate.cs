namespace Veltarra.Game.Areas;

/// <summary>A rich find, which the player's ship remarks on. Its creator may take it too.</summary>
public sealed class LootConcentrate : LootAsteroidPiece
{
    protected override void ShipCollision(ITakeCargo taker)
    {
        if (!CheckCanTake(taker))
            return;

        (taker as PlayersShipController)?.shipController.SendMessageTakeConcentrate();
        HandTo(taker);
    }
}
