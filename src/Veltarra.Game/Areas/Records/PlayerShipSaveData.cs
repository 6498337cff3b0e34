namespace Veltarra.Game.Areas;

/// <summary>The ship that the player flies, and where it is.</summary>
public sealed class PlayerShipSaveData
{
    public ShipHomePath playerShipHomePath = new();
    public ShipSaveData saveData = new();
    public Vector3 playerShipPos;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 playerShipRot;
    public bool useRoad;
    public UseRoadSaveData useRoadSaveData = new();

    public void SetShipAndPosAndRot(Vector3 position, Vector3 rotation) =>
        (playerShipPos, playerShipRot) = (position, rotation);
}
