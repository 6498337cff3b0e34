namespace Veltarra.Game.Quests;

/// <summary>One way for a quest to end, and what it pays.</summary>
public sealed class QuestEndingData
{
    public string key = "";

    /// <summary>The rewards are a surprise until the quest is done.</summary>
    public bool hideRewards;
    public List<ItemBatch> rewards = [];

    /// <summary>The step of the chain that this ending leads to.</summary>
    public string nextStepKey = "";
    public string textRewardKey = "";

    public RewardsInfoForUI GetRewardsText(bool isFinal)
    {
        if (hideRewards && !isFinal)
            return new(LocalizationManager.Localize("QuestRewUncnow"), []);

        List<string> lines = textRewardKey == "" ? [] : [LocalizationManager.Localize(textRewardKey)];
        List<ItemBatchWithData> iconable = [];
        foreach (var reward in rewards)
        {
            if (ItemStorage.GetItemDataByKey(reward.key) is not { } item)
                continue;

            if (item.icon is null)
                lines.Add($"{item.ItemName} {reward.count}");
            else
                iconable.Add(new(item, reward.count));
        }

        return new(string.Join('\n', lines), iconable);
    }
}

/// <summary>Rewards, split into those that are written out and those that have an icon.</summary>
public readonly record struct RewardsInfoForUI(string textable, List<ItemBatchWithData> iconable);
