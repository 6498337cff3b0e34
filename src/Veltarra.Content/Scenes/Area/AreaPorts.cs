/*
 * Puts the plan's stations and free traders under one root object, which Build returns through its
 * NPCStationsManager. Barge is also used by AreaEvents for traders that come and go, so a change
 * to it affects both.
 */
using Veltarra.Content.Data;
using Veltarra.Content.Models;
using Veltarra.Content.Theme;

namespace Veltarra.Content.Scenes;

/// <summary>The stations and the free traders of the plan, as scene objects.</summary>
public static class AreaPorts
{
    public static NPCStationsManager Build(AreaPlan plan)
    {
        var root = new SceneObject("Stations");
        foreach (var planned in plan.stations)
            AddStation(root.AddChild(planned.key, planned.Position), planned.key);
        foreach (var planned in plan.traders)
        {
            // A barge is turned to look from its own place back to the centre of the area.
            var barge = Barge(new NPCTrader { _data = AssetStore.Get<NPCTradeData>(planned.key) });
            root.AddChild(barge.SceneObject)
                .Placement.SetLocal(planned.Position, Quaternion.Looking(-planned.Position));
        }

        return root.Add(new NPCStationsManager());
    }

    /// <summary>
    /// The trader's Key is read before it is attached, so its data must already be set.
    /// </summary>
    public static FreeTrader Barge(FreeTrader trader)
    {
        var (barge, model) = (new SceneObject(trader.Key), PropModels.TraderBarge);
        barge.Add(new MeshRenderer { Mesh = model.Mesh });
        barge.Add(new BoxCollider { Center = model.Bounds.Center, Size = model.Bounds.Size });
        barge.Add(new RadarObjectNpcStation { icon = Icons.Trade.Tinted(Palette.Money) });
        return barge.Add(trader);
    }

    private static void AddStation(SceneObject station, string key)
    {
        // One key finds the model, the station data and the job board, so all three must exist
        // under it.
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
