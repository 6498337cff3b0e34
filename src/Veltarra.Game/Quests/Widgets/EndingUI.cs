/*
 * Fills an ending's block in two separate parts: requirement lines, which replace those drawn
 * before, and rewards, whose icons pile up until ClearRewards is called.
 */
namespace Veltarra.Game.Quests;

/// <summary>What one ending asks for, and what it pays.</summary>
public class EndingUI : Component
{
    /// <summary>None in the journal's blocks, which show the current ways instead.</summary>
    public RequirementTextUIList? requirmentsList;
    public required Label rewardsTextable;
    public required Template<IconAndCount> rewardIconPrefab;
    public required UiRect rewardsIconContent;

    public void RedrawRequirements(Transition? transition, bool taked)
    {
        // A missing transition counts as one without lines, and either hides the list.
        var lines = transition?.GetRequirmentTextsFromDatas(taked) ?? [];
        requirmentsList?.DrawRequirementTexts(lines);
        requirmentsList?.SceneObject.SetActive(lines.Count > 0);
    }

    /// <summary>
    /// Adds icons to those already there, so a block that is used again needs ClearRewards first,
    /// as in QuestEndPanel.
    /// </summary>
    public void DrawRewards(RewardsInfoForUI rewards)
    {
        rewardsTextable.SceneObject.SetActive(rewards.textable != "");
        rewardsTextable.Text = rewards.textable;
        foreach (var reward in rewards.iconable)
            rewardIconPrefab.Instantiate(rewardsIconContent.SceneObject).Init(reward, isRequired: false);
    }

    public void ClearRewards() => rewardsIconContent.SceneObject.DestroyChildren();
}
