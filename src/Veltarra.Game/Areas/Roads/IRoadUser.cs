namespace Veltarra.Game.Areas;

/// <summary>A pilot whose ship a trade road can carry.</summary>
public interface IRoadUser : IDestroyable
{
    Body thisRigidbody { get; }
    Placement thisTransform { get; }
    bool isPlayer { get; }
    bool controllAllowed { get; set; }
    ShipController shipController { get; }
    Action? StartUseAction { get; }
    Action? EndUseAction { get; }

    void SwitchColliders(bool enabled);
}
