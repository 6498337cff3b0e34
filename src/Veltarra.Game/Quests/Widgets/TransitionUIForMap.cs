/*
 * Init sets the number, the indent that makes room for it, and the requirement rows, and can be
 * called again with new values.
 */
namespace Veltarra.Game.Quests;

/// <summary>An objective's lines, with the number of the way that it belongs to.</summary>
public sealed class TransitionUIForMap : Component
{
    public const int Unnumbered = -1;

    public required Label numberText;
    public int leftPaddingForNumber = 55;
    public int leftPaddingWithoutNumber;
    public required Layout layoutGroup;
    public required RequirementTextUIList requirmentsList;

    public void Init(int number, List<RequirementText> lines)
    {
        // Zero would count as a number, so only negative values such as Unnumbered hide the label
        // and switch to the other padding.
        var numbered = number >= 0;
        numberText.SceneObject.SetActive(numbered);
        numberText.Text = $"{number}";
        layoutGroup.Padding = layoutGroup.Padding with
        {
            Left = numbered ? leftPaddingForNumber : leftPaddingWithoutNumber,
        };
        requirmentsList.DrawRequirementTexts(lines);
    }
}
