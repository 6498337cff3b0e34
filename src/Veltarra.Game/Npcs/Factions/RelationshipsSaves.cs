namespace Veltarra.Game.Npcs;

public sealed class RelationshipsSaves
{
    public List<RevengeSaveData> revengeSaveDatas = [];
}

/// <summary>A faction that the player has provoked.</summary>
public sealed class RevengeSaveData(float timer, string fractionKey)
{
    /// <summary>Seconds since the last offence.</summary>
    public float timer = timer;
    public string fractionKey = fractionKey;
}
