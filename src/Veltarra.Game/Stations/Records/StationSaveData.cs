namespace Veltarra.Game.Stations;

/// <summary>A station's energy. Its modules are in <see cref="GameInfo.installedModules"/>.</summary>
public sealed class StationSaveData(string key, string sceneName, string areaKey)
{
    public const string PlayerStationKey = "Station_1";
    public const string HomeAreaKey = "Area 1";

    public string key = key;
    public string sceneName = sceneName;
    public string areaKey = areaKey;

    [Saved]
    private int energy;

    [Saved]
    private SolarEnergyTask solarEnergyTask = new();

    /// <summary>Always empty, but part of the save format.</summary>
    public List<ModuleSaveData> installedModules = [];

    /// <summary>Where old saves kept spare equipment.</summary>
    public Inventory storage = new();

    /// <summary>The energy or the capacity has changed.</summary>
    public event Action? OnEnergyChanged;

    /// <summary>Whoever sets it calls <see cref="RaiseEnergyChanged"/>.</summary>
    public int Energy
    {
        get => energy;
        set => energy = value;
    }

    public SolarEnergyTask SolarEnergyTask
    {
        get => solarEnergyTask;
        set => solarEnergyTask = value;
    }

    public string AreaKey => areaKey == "" ? HomeAreaKey : areaKey;

    public void RaiseEnergyChanged() => OnEnergyChanged?.Invoke();
}
