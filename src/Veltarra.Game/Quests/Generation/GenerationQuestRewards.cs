namespace Veltarra.Game.Quests;

/// <summary>Turns the price of a job into money, and now and then a part of it into an item.</summary>
public sealed class GenerationQuestRewards : SettingsAsset
{
    private const int MoneyStep = 10;

    /// <summary>The most that the item may cost, in percent of the job's price.</summary>
    public float moneyPercentConvertableToItem = 0.5f;

    /// <summary>In percent.</summary>
    public float probabilityGettingItemInsteadOfMoney = 0.5f;
    public List<GenerateRewardData> suitRewards = [];

    public void FillRewards(QuestEndingData ending, int price)
    {
        var item = ChooseItem(price);
        ending.rewards.Add(new(Maths.RoundUpIntTo(price - (item?.price ?? 0), MoneyStep), ItemKeys.Money));
        if (item is not null)
            ending.rewards.Add(new(1, item.key));
    }

    private ItemData? ChooseItem(int price)
    {
        if (probabilityGettingItemInsteadOfMoney <= 0 || Rng.Range(0f, 100f) >= probabilityGettingItemInsteadOfMoney)
            return null;

        // A generator yields another micromodule at each reading, so every entry is read just once.
        var cap = (int)(moneyPercentConvertableToItem / 100 * price);
        var candidates = suitRewards.Select(reward => (reward.weightInProbabilities, Item: reward.data.Data));
        return Maths.GetRandomElementByProbability([.. candidates.Where(candidate => candidate.Item.price <= cap)]);
    }
}

public sealed class GenerateRewardData
{
    public required Item data;
    public float weightInProbabilities = 50;
}
