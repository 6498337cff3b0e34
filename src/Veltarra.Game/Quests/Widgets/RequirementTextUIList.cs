/*
 * Turns requirement lines into rows, replacing the earlier rows on each call.
 */
namespace Veltarra.Game.Quests;

public sealed class RequirementTextUIList : Component
{
    public required UiRect content;
    public required Template<RequirementTextUI> reqTextWithIconPrefab;
    public required Template<RequirementTextUI> reqTextPrefab;

    private readonly DrawnRows requirementTexts = new();

    public void DrawRequirementTexts(List<RequirementText> lines)
    {
        Clear();
        // A line with an item batch gets the template with an icon, and one without gets the plain
        // template.
        foreach (var (batch, text) in lines)
            requirementTexts.Add(batch is null ? reqTextPrefab : reqTextWithIconPrefab, content).Draw(text, batch);
    }

    public void Clear() => requirementTexts.Clear();
}
