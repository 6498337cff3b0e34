namespace Veltarra.Content.Data;

public static class AreaForms
{
    /// <summary>Asteroids with their counts, <c>{ Ferrous: 60 }</c>; drops as a plain list.</summary>
    public static ContentForms AddAreaForms(this ContentForms forms) =>
        forms
            .Add(node =>
                node.Entries.Select(entry => new AsteroidShare(
                        entry.Node.Asset<AsteroidData>(entry.Name),
                        entry.Node.Read<int>()
                    ))
                    .ToList()
            )
            .Add(node => new DropsFromAsteroidByDeath { possibleDrops = node.Read<List<AdditionDropData>>() });
}
