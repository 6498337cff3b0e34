namespace Veltarra.Game.Stations;

/// <summary>Grows the saved list of modules into a tree of objects, for the station and for its copy in the area.</summary>
public static class StationLoader
{
    /// <summary>
    /// A record that cannot be placed is logged and left out, and so is all that hangs on it. The list stays as it is.
    /// </summary>
    /// <param name="onlyBerths">For a copy that is only looked at: its hangars show their ships, and nothing else works.</param>
    /// <returns>The modules in the order of their records, the foundation first.</returns>
    public static List<ModuleBase> Load(
        IReadOnlyList<ModuleSaveData> records,
        SceneObject root,
        Action<ModuleSaveData>? onLeftOut = null,
        bool onlyBerths = false
    )
    {
        var modules = new List<ModuleBase>();
        var placed = new ModuleBase?[records.Count];
        for (var i = 0; i < records.Count; i++)
        {
            var record = records[i];
            placed[i] = i == 0 ? PlaceFoundation(record, root) : Place(record, placed.ElementAtOrDefault(record.idP));
            if (placed[i] is not { } module)
            {
                Log.Error($"The saved module {i} (\"{record.key}\") has no place on the station and is left out.");
                onLeftOut?.Invoke(record);
                continue;
            }

            module.IdInModuleList = modules.Count;
            modules.Add(module);
            if (!onlyBerths || module is HangarModule)
                module.InitializeLocalSaves(record, null);
        }

        if (modules.Count == 0 && PlaceFoundation(new() { key = GameInfo.FoundationKey }, root) is { } foundation)
        {
            foundation.IdInModuleList = 0;
            modules.Add(foundation);
        }

        return modules;
    }

    private static ModuleBase? PlaceFoundation(ModuleSaveData record, SceneObject root) =>
        record.idP < 0 && ItemStorage.GetModuleDataByKey(record.key) is { prefab.Sample: FoundationModule } data
            ? data.CreateModule(root)
            : null;

    private static ModuleBase? Place(ModuleSaveData record, ModuleBase? parent)
    {
        if (
            ItemStorage.GetModuleDataByKey(record.key) is not { } data
            || parent?.connectingPoints.ElementAtOrDefault(record.idC) is not { Module: null } point
        )
            return null;

        var module = data.CreateModule(point.connectedPoint.SceneObject);
        module.AttachTo(point, record.rotation, record.snapPointsIndex);
        return module;
    }
}
