using Veltarra.Content.Data;
using Veltarra.Content.Models;
using Veltarra.Content.Theme;

namespace Veltarra.Content.Scenes;

/// <summary>The stations of the plan, as scene objects.</summary>
public static class AreaPorts
{
    public static NPCStationsManager Build(AreaPlan plan)
    {
        var root = new SceneObject("Stations");
        foreach (var planned in plan.stations)
            AddStation(root.AddChild(planned.key, planned.Position), planned.key);
        return root.Add(new NPCStationsManager());
    }

    private static void AddStation(SceneObject station, string key)
    {
        var look = StationModels.Get(key);
        station.Add(new MeshRenderer { Mesh = look.Model.Mesh });
        station.Add(new SphereCollider { Radius = look.Radius });
        station.Add(new RadarObjectNpcStation { icon = Icons.Station });
        station.Add(
            new NpcStation
            {
                stationData = AssetStore.Get<NPCStationData>(key),
                questGenerators = [.. AssetStore.Get<JobBoard>(key).generators],
            }
        );
    }
}
