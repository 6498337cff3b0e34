namespace Veltarra.Game.Areas;

/// <summary>A place to go to. Its type says which of position, zone and object counts.</summary>
public sealed class PointerData(
    string areaKey,
    Vector3 worldPosition,
    PointerType pointerType,
    string objectKey,
    string zoneKey
)
{
    public string areaKey = areaKey;
    public PointerType pointerType = pointerType;
    public Vector3 worldPosition = worldPosition;
    public string zoneKey = zoneKey;
    public string objectKey = objectKey;

    public PointerData()
        : this("", Vector3.Zero, PointerType.none, "", "") { }
}

public enum PointerType
{
    none = 0,
    position = 1,
    zone = 2,
    areaObject = 3,
}
