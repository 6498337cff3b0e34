/*
 * Places a tinted picture for each zone and keeps them in a list, so that Clear can destroy them
 * all before another quest's zones are drawn.
 */
namespace Veltarra.Game.Areas;

/// <summary>Draws the selected quest's zones on the map.</summary>
public sealed class ZoneDrawerForMap : Component
{
    public Color zoneColor = Color.White;
    public required Template<Image> source;

    private readonly List<Image> zones = [];

    public void Clear()
    {
        zones.ForEach(zone => zone.SceneObject.Destroy());
        zones.Clear();
    }

    public void Draw(ZoneDataForMap zoneData, bool clearOld) => Draw([zoneData], clearOld);

    /// <summary>
    /// Without clearOld the new zones are added to those already shown.
    /// </summary>
    public void Draw(List<ZoneDataForMap> zoneDatas, bool clearOld)
    {
        if (clearOld)
            Clear();
        zoneDatas.ForEach(DrawZone);
    }

    public void DrawZone(ZoneDataForMap zoneData)
    {
        var image = source.Instantiate(SceneObject);
        // The centre and size are taken as map units; no scale is applied here.
        image.Rect.AnchoredPosition = zoneData.center.XZ;
        image.Rect.SizeDelta = new Vector2(zoneData.imageSize);
        (image.Sprite, image.Color) = (zoneData.sprite, zoneColor);
        image.SceneObject.SetActive(true);
        zones.Add(image);
    }
}
