namespace Veltarra.Game.Npcs;

/// <summary>How to build a quest's ship, by keys alone, so that it can be saved with the quest.</summary>
public sealed class NPCConstructorSaveData
{
    public string key = "";
    public string aiControllerKey = "";
    public List<string> shipControllersKeys = [];
}
