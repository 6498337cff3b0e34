namespace Veltarra.Content.Data;

/// <summary>Where each invention stands in the research panel.</summary>
public sealed class ResearchTree : SettingsAsset
{
    public const string Gap = "_";

    /// <summary>From the top down; each row holds inventions' keys and gaps.</summary>
    public required List<List<string>> rows;

    /// <summary>Each invention with its column and row.</summary>
    public Dictionary<InventionData, Vector2> Places { get; } = [];

    protected override void OnLoaded()
    {
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, key) in row.Index().Where(cell => cell.Item != Gap))
                Places[AssetStore.Get<InventionData>(key)] = new Vector2(x, y);
        }

        if (AssetStore.All<InventionData>().FirstOrDefault(invention => !Places.ContainsKey(invention)) is { } missing)
            throw new ContentException($"give the invention {missing} a place, or it can never be researched.");
    }
}
