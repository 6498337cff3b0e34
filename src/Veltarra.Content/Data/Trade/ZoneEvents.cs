namespace Veltarra.Content.Data;

/// <summary>What may turn up in the event zone of the same name.</summary>
public sealed class ZoneEvents : SettingsAsset
{
    /// <summary>In percent, at each entry.</summary>
    public required int chance;

    public NPCConstructor? pirate;
    public StrayRocks? asteroids;
    public NPCTradeData? trader;

    /// <summary>The stock of a trader in generated micromodules.</summary>
    public MicromoduleGeneratorWithRange? micromodules;
}

public sealed class StrayRocks
{
    /// <summary>Saves know a kind by its place here, so only append.</summary>
    public required List<AsteroidData> kinds;
    public required int count;
}
