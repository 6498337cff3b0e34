/*
 * Waits one frame after the start, then sends a death line to the message panel with the ship's
 * icon and the cockpit as speaker, provided that OnBecameVisible has run by then.
 */
namespace Veltarra.Game.Interface;

/// <summary>Says a destroyed pilot's last words, if the player has seen the wreck.</summary>
public sealed class MessengerDeadPilot : Component
{
    public required ShipData shipData;
    public required Placement cockpit;

    private bool isVisible;

    public void Send()
    {
        if (isVisible)
            GeneralUI.instance?.panelMessage.ShowMessage(
                TypeMessage.death,
                shipData.icon,
                cockpit,
                applyMaterial: true
            );
    }

    protected override void OnStarted() => StartRoutine(SendOnceSeen());

    protected override void OnBecameVisible() => isVisible = true;

    private IEnumerable<Wait> SendOnceSeen()
    {
        // Leaves a frame in which OnBecameVisible can set the flag before Send reads it.
        yield return Wait.Frame;
        Send();
    }
}
