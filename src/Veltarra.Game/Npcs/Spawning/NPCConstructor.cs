namespace Veltarra.Game.Npcs;

/// <summary>How to make a computer-run ship.</summary>
public sealed class NPCConstructor
{
    /// <summary>What the keys of its ships begin with.</summary>
    public required string key;
    public required Template<AIController> aIController;
    public AITask? task;

    /// <summary>One of them is drawn for each ship.</summary>
    public List<ShipCreateData> shipCreateDatas = [];
}
