namespace Veltarra.Game.Stations;

/// <summary>The marker of a free connecting point, which the player clicks to build there.</summary>
public sealed class BuildingTrigger : Component, IClickable
{
    public ConnectingPoint connectedPoint = null!;
    public required MeshRenderer thisRenderer;

    public void Click() => GeneralAudioManager.instance?.PlaySelectingSomething();
}
