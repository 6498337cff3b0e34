namespace Veltarra.Game.Stations;

/// <summary>One built module of the player's station.</summary>
public sealed class ModuleSaveData
{
    [KeyOf(typeof(ModuleData))]
    public string key = "";

    /// <summary>The parent's place in the saved list; negative for the foundation.</summary>
    public int idP = -1;

    /// <summary>The parent's connecting point that carries it.</summary>
    public int idC = -1;

    /// <summary>One for each production cell.</summary>
    public ProduceTask[] tasks = [];

    /// <summary>One for each berth, free or not.</summary>
    public List<ShipSaveData> moorings = [];
    public int lvl = 1;

    /// <summary>Euler angles in degrees, relative to its connecting point.</summary>
    public Vector3 rotation;
    public int snapPointsIndex;
}
