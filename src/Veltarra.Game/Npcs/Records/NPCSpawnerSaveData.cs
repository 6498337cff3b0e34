namespace Veltarra.Game.Npcs;

public sealed class NPCSpawnerSaveData
{
    /// <summary>Seconds until the next ship.</summary>
    public float timerDelay;
}
