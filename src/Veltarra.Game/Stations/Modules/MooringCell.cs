namespace Veltarra.Game.Stations;

/// <summary>One berth of a hangar.</summary>
public sealed class MooringCell
{
    public int id = -1;

    /// <summary>Without a key while the berth is free.</summary>
    public ShipSaveData shipInfo = new();
    public ShipSizeType availableShipSizeType;
    public required Placement shipPoint;
    public bool canVisualiseShip = true;

    public bool HaveShip => shipInfo.HaveShip;

    public void RedrawShipInHangar()
    {
        if (!canVisualiseShip)
            return;

        shipPoint.SceneObject.DestroyChildren();
        if (HaveShip && shipInfo.atHome)
            shipInfo.GetShipData()?.visualTemplate.Instantiate(shipPoint.SceneObject);
    }
}
