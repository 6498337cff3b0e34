namespace Veltarra.Game.Ships;

// What the ship has to tell its pilot.
public sealed partial class ShipController
{
    public event Action<TypeMessage>? OnMessage;

    public void SendMessageFullHold() => Say(TypeMessage.fullHold);

    public void SendMessageTakeEnergenPiece() => Say(TypeMessage.takeEnergonPiece);

    public void SendMessageTakeConcentrate() => Say(TypeMessage.takeConcentratedPiece);

    public void SendMessageTooStrongAsteroid() => Say(TypeMessage.tooStrongAsteroid);

    private void Say(TypeMessage type) => OnMessage?.Invoke(type);
}
