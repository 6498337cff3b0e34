namespace Veltarra.Game.Areas;

/// <summary>An area: its scene, its name, and what its map shows.</summary>
public sealed class MissionInfo : SettingsAsset
{
    public string key = "";
    public string usingSceneName = "";
    public string nameKey = "";
    public List<ZoneDataForMap> zoneDatas = [];
    public List<AreaObjectDataForMap> areaObjectDatasAuto = [];
    public List<AreaObjectDataForMap> areaObjectDatasManualy = [];

    public string AreaName => LocalizationManager.Localize(nameKey);

    public IReadOnlyDictionary<string, AreaObjectDataForMap> AreaObjectDatasDict =>
        field ??= areaObjectDatasAuto.Concat(areaObjectDatasManualy).IndexBy(place => place.key);

    /// <summary>Null for an object without a fixed place.</summary>
    public AreaObjectDataForMap? GetAreaObjData(string key) => AreaObjectDatasDict.GetValueOrDefault(key);
}

public sealed class AreaObjectDataForMap
{
    public string key = "";
    public Vector3 worldPosition;
}

/// <summary>A zone's picture on the map, in the map's units.</summary>
public sealed class ZoneDataForMap(string key, Vector3 center, Sprite? sprite, float imageSize)
{
    public string key = key;
    public Vector3 center = center;
    public Sprite? sprite = sprite;
    public float imageSize = imageSize;
}
