namespace Veltarra.Game.Areas;

/// <summary>The active objects of the area, by key.</summary>
public static class AreaObjectManager
{
    public static Dictionary<string, IAreaObject> objects
    {
        get => field ??= [];
        private set;
    }

    /// <summary>Of two objects with one key, the first keeps it.</summary>
    public static void AddObject(IAreaObject areaObject)
    {
        if (!objects.TryAdd(areaObject.Key, areaObject) && objects[areaObject.Key] != areaObject)
            Log.Error($"Two area objects have the key \"{areaObject.Key}\"; only the first can be found.");
    }

    public static void RemoveObject(IAreaObject areaObject)
    {
        if (GetObjectByKey(areaObject.Key) == areaObject)
            objects.Remove(areaObject.Key);
    }

    public static IAreaObject? GetObjectByKey(string key) => objects.GetValueOrDefault(key);
}
