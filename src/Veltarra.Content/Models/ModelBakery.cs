namespace Veltarra.Content.Models;

/// <summary>Bakes the meshes that every game needs on spare cores, so that no scene has to wait for them.</summary>
public static class ModelBakery
{
    /// <summary>As the new game's settings build it.</summary>
    public static readonly string[] NewStation = ["CenterModule_1", "Hangar_1", "Generator_1", "SolarPanel_1"];

    /// <summary>Nothing depends on it: whoever asks for a mesh first bakes it, and meets its faults.</summary>
    public static Task Start()
    {
        var spareCores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        return Task.Run(() => Parallel.ForEach(Orders(), spareCores, bake => bake()));
    }

    /// <summary>
    /// The title's come first, then the modules of a new game's station, which its first frame waits for, then the
    /// belt's. Every ship is built in the player's colours before its own.
    /// </summary>
    private static IEnumerable<Func<Mesh>> Orders() =>
        [
            () => ShipModels.All[0].In(Livery.Player).Mesh,
            .. NewStation.Select(key => (Func<Mesh>)(() => ModuleModels.Get(key).Model.Mesh)),
            .. from rock in AsteroidModels.All
            from number in Enumerable.Range(0, AsteroidModel.ShapeCount)
            select (Func<Mesh>)(() => rock.Shape(number)),
            .. StationModels.All.Select(station => (Func<Mesh>)(() => station.Model.Mesh)),
            () => PropModels.TraderBarge.Mesh,
            () => PropModels.RoadRing.Mesh,
            () => PropModels.BorderBuoy.Mesh,
            .. ShipModels.All.Skip(1).Select(ship => (Func<Mesh>)(() => ship.In(Livery.Player).Mesh)),
        ];
}
