namespace Veltarra.Game.Areas;

/// <summary>Whoever is to blame for a hit. A shot may outlive its shooter.</summary>
public interface IShooter : IDestroyable
{
    ControllerBase? ControllerBase { get; }
    SceneObject SceneObject { get; }
    bool IsPlayer => ControllerBase.OrNull()?.Key == PlayersShipController.PlayerKey;
}
