namespace Veltarra.Content.Data;

/// <summary>The short forms in which the stations' jobs are written.</summary>
public static class JobForms
{
    public static ContentForms AddJobForms(this ContentForms forms) =>
        forms.Add(ReadDescription).Add(ReadStep).Add(ReadGoods);

    /// <summary>A name stands for the texts Name_name and Name_desc.</summary>
    private static GeneratedDescription ReadDescription(ContentNode node) =>
        new($"{node.Text}_name", new() { textKey = $"{node.Text}_desc" });

    /// <summary>One objective generator, or a list to draw from.</summary>
    private static TransitionGenerateData ReadStep(ContentNode node)
    {
        var generators = node.IsList ? node.Read<List<DinamicGenerator>>() : [node.Read<DinamicGenerator>()];
        generators.ForEach(generator => generator.areaKey = StationSaveData.HomeAreaKey);
        return new() { dinamicGenerators = generators };
    }

    /// <summary><c>{ IronOre: [20, 80] }</c>.</summary>
    private static List<ItemDataBatchWithRandomNumber> ReadGoods(ContentNode node) =>
        [
            .. from entry in node.Entries
            let range = entry.Node.Read<MinMaxValueInt>()
            select new ItemDataBatchWithRandomNumber
            {
                data = entry.Node.Asset<ItemData>(entry.Name),
                min = range.min,
                max = range.max,
            },
        ];
}
