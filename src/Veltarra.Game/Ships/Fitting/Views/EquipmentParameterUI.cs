namespace Veltarra.Game.Ships;

/// <summary>One line of a piece of equipment's numbers.</summary>
public sealed class EquipmentParameterUI : Component
{
    public required Label nameText;
    public required Label valueText;

    /// <summary>Spare rows are hidden, and so are parameters beyond the last row.</summary>
    public static void Fill(List<EquipmentParameterUI> rows, ShipEquipmentData equipment)
    {
        List<(string Label, string Value)> lines = [];
        equipment.GetParametersInfoList(lines);
        foreach (var (index, row) in rows.Index())
        {
            row.SceneObject.SetActive(index < lines.Count);
            if (index < lines.Count)
                row.Init(lines[index].Label, lines[index].Value);
        }
    }

    public EquipmentParameterUI Init(string name, string value)
    {
        (nameText.Text, valueText.Text) = (name, value);
        return this;
    }
}
