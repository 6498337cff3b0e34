namespace Veltarra.Game.Areas;

/// <summary>A zone's picture on the radar, at its true distance however far that is.</summary>
public sealed class RadarZone : UiComponent
{
    public required Image thisImage;
    public Color zoneColor = Color.White;

    private Zone? zoneTarget;

    public string zoneKey => zoneTarget?.Key ?? "";

    public static ZoneDataForMap? DataOf(string zoneKey) =>
        MissionManager.Current.missionInfo.zoneDatas.Find(zone => zone.key == zoneKey);

    public void Init(ZoneDataForMap zoneData, float scaleFactor)
    {
        zoneTarget = AreaObjectManager.GetObjectByKey(zoneData.key) as Zone;
        Rect.AnchoredPosition = zoneData.center.XZ;
        Rect.SizeDelta = new Vector2(zoneData.imageSize * scaleFactor);
        thisImage.Sprite = zoneData.sprite;
        SetColor(zoneColor);
        SceneObject.SetActive(true);
    }

    public void SetColor(Color color) => thisImage.Color = color;

    public void Redraw(Placement player, float scaleFactor)
    {
        if (zoneTarget is null)
            return;

        var center = zoneTarget.Center.XZ;
        Rect.AnchoredPosition =
            Radar.Bearing(player, center) * Vector2.Distance(player.Position.XZ, center) * scaleFactor;

        // The picture has north at its top, and the dial turns with the ship.
        Placement.LocalEulerAngles = new Vector3(0, 0, player.EulerAngles.Y);
    }
}
