namespace Veltarra.Game.Stations;

/// <summary>
/// The player's station, live: a tree of modules on one foundation. Every change rewrites the saved list, but saving
/// the game is left to the caller.
/// </summary>
public sealed partial class Station : Component
{
    /// <summary>The boundary of the building area.</summary>
    public required SceneObject border;
    public FoundationModule? foundation;
    public int maxEnergyStorage;
    public List<ModuleBase> currentModules = [];
    public StationSaveData? stationSaveData;

    /// <summary>The station of the station scene.</summary>
    public static Station Current => StationSceneManager.Current.station;

    public SolarEnergyTask SolarEnergyTask => Record.SolarEnergyTask;

    private StationSaveData Record =>
        stationSaveData ?? throw new InvalidOperationException("The station has not been loaded.");

    private static List<ModuleSaveData> SavedModules => GameManager.GameInfo.installedModules;

    public void InitializeStation(StationSaveData saveData)
    {
        stationSaveData = saveData;
        SolarEnergyTask.Init();
        currentModules = StationLoader.Load(SavedModules, SceneObject, Salvage);
        foundation = (FoundationModule)currentModules[0];
        strandedShips.AddRange(SavedModules.Take(1).SelectMany(ShipsIn).Except(strandedShips).ToList());
        Recalculate();
    }

    /// <summary>Registers the module that was just built on the point.</summary>
    public void AddNewModule(ConnectingPoint point)
    {
        Append(point).OnCreateThisModule();
        Recalculate();
    }

    /// <summary>Registers the module that was just moved to the point. It has no children, so it may go last.</summary>
    public void ReplaceModule(ConnectingPoint point)
    {
        Append(point);
        Recalculate();
    }

    /// <summary>The caller removes its children before, and destroys it afterwards.</summary>
    public void RemoveModule(ModuleBase module)
    {
        module.OnRemoveThisModule();
        currentModules.Remove(module);
        RecaltulateModulesId();
        Recalculate();
    }

    public List<T> GetModulesByPurpose<T>()
        where T : ModuleBase => [.. currentModules.OfType<T>()];

    public void RecaltulateModulesId()
    {
        for (var i = 0; i < currentModules.Count; i++)
            currentModules[i].IdInModuleList = i;
    }

    /// <summary>The records are new, but the ships and tasks in them are the very ones of the berths and cells.</summary>
    public void RecalculateSavedModules()
    {
        SavedModules.Clear();
        SavedModules.AddRange(currentModules.Select(module => module.ToRecord()));
        SavedModules[0].moorings.AddRange(strandedShips);
    }

    public void RecalculateMaxEnergyStorage()
    {
        maxEnergyStorage = currentModules.Sum(module => module.EnergyStorage);
        Record.Energy = Math.Min(Record.Energy, maxEnergyStorage);
        Record.RaiseEnergyChanged();
    }

    /// <summary>Each panel yields less than the one before it in the list.</summary>
    public void RecalculateSolarPanelNumberPosition()
    {
        var (speed, cell) = (foundation?.OneEnergyProducingSpeed ?? 0, foundation?.MaxEnergyInCell ?? 0);
        foreach (var (position, panel) in GetModulesByPurpose<SolarPanelModule>().Index())
        {
            panel.SetPositionNumber(position);
            speed += panel.OneEnergyProducingSpeed;
            cell += panel.MaxEnergyInCell;
        }

        SolarEnergyTask.SetSpeedAndMaxEnergy(speed, Scalar.RoundToInt(cell));
    }

    /// <summary>Writes the cell's task into the module's record.</summary>
    public void AddTask(ModuleBase module, IndustryTaskCell cell) =>
        SavedModules[module.IdInModuleList].tasks[cell.id] = cell.currentTask;

    public void RemoveTask(ModuleBase module, IndustryTaskCell cell)
    {
        cell.currentTask = new ProduceTask();
        AddTask(module, cell);
    }

    public void StartBilding() => border.SetActive(true);

    public void EndBilding()
    {
        border.SetActive(false);
        DisableAllFreeBuildTriggers();
    }

    /// <summary>Shows the triggers where such a module may go, and hides the others.</summary>
    public void EnableBuildTriggersForSomeType(ModuleData data) =>
        currentModules.ForEach(module => module.EnableBuildingTriggers(data));

    public void DisableAllFreeBuildTriggers() => currentModules.ForEach(module => module.DisableBuildingTriggers());

    /// <summary>The first trigger that is shown, whatever the recipe.</summary>
    public BuildingTrigger? GetFirstActiveSuitableBuildTrigger(RecipeDataModule recipe)
    {
        foreach (var module in currentModules)
        {
            if (module.GetFirstActiveSuitableBuildTrigger(recipe) is { } trigger)
                return trigger;
        }

        return null;
    }

    private ModuleBase Append(ConnectingPoint point)
    {
        var module = point.Module ?? throw new ArgumentException("The point carries no module.", nameof(point));
        currentModules.Remove(module);
        currentModules.Add(module);
        module.ConnectedPoint = point;
        RecaltulateModulesId();
        return module;
    }

    // The list comes first: whoever hears of the new capacity reads it from there.
    private void Recalculate()
    {
        BerthStrandedShips();
        RecalculateSavedModules();
        RecalculateMaxEnergyStorage();
        RecalculateSolarPanelNumberPosition();
    }
}
