/*
 * Each public method picks a message type, and Say shows it on the shared message panel with the
 * ship's icon and placement. The record must be set first, since the icon comes from its ship
 * type.
 */
namespace Veltarra.Game.Ships;

// What the ship has to tell its pilot.
public sealed partial class ShipController
{
    public void SendMessageFullHold() => Say(TypeMessage.fullHold);

    public void SendMessageTakeEnergenPiece() => Say(TypeMessage.takeEnergonPiece);

    public void SendMessageTakeConcentrate() => Say(TypeMessage.takeConcentratedPiece);

    public void SendMessageTooStrongAsteroid() => Say(TypeMessage.tooStrongAsteroid);

    public void SendMessagePiratesAttack() => Say(TypeMessage.piretesAttack);

    private void Say(TypeMessage type) =>
        GeneralUI.Current.panelMessage.ShowMessage(type, ShipData.icon, Placement, PanelMessage.UsualSeconds, false);
}
