/*
 * Describes one expedition target and loads its yield into a ship's hold. OnLoaded completes and
 * checks the asset, which lets the other members use mainReward without a null check. FillShipHold
 * goes through the rewards in list order, with a percentage drawn by ExpeditionRewardData for
 * each.
 */
namespace Veltarra.Game.Stations;

/// <summary>A place to send ships to: how hard it is, how long it takes and what it yields.</summary>
public sealed class ExpeditionPointData : SettingsAsset
{
    [Saved]
    private string id = "";

    [Saved]
    private string pointNameKey = "";

    [Saved]
    private Sprite? typeIcon;

    /// <summary>Fills what the other rewards leave.</summary>
    [Saved]
    private ItemData? mainReward;

    [Saved]
    private List<ExpeditionRewardData> rewards = [];

    [Saved]
    private float combatDifficulty;

    [Saved]
    private float miningDifficulty;

    [Saved]
    private DurationData duration = new();

    public string PointID => id;
    public string PointName => LocalizationManager.Localize(pointNameKey);
    public Sprite? TypeIcon => typeIcon;
    public float CombatDifficulty => combatDifficulty;
    public float MiningDifficulty => miningDifficulty;
    public float Duration => duration.Duration;
    public List<ItemData> PossibleRewards => [mainReward!, .. rewards.Select(reward => reward.ResourceData)];

    /// <summary>Each reward takes its share of what those before it left.</summary>
    public void FillShipHold(ShipSaveData ship, float fillShare)
    {
        // With 100 free places and a fillShare of 0.5, left starts at 50. A first reward that
        // draws 40 percent loads 20, a second that draws 50 percent loads 15 of the other 30, and
        // mainReward gets the last 15.
        var left = Scalar.RoundToInt(ship.GetFreePlaceInHold() * fillShare);
        foreach (var reward in rewards.TakeWhile(_ => left > 0))
            Load(reward.ResourceData, Math.Min(left, Scalar.RoundToInt(reward.GetPercentage() / 100 * left)));
        Load(mainReward!, left);

        void Load(ItemData item, int count)
        {
            // A small draw can round to 0, and then nothing is added.
            if (count <= 0)
                return;

            ship.AddItemToHold(item, count);
            left -= count;
        }
    }

    protected override void OnLoaded()
    {
        id = id == "" ? AssetName : id;
        // The id must be settled first, as it becomes part of the default key.
        pointNameKey = pointNameKey == "" ? $"Expedition_{id}" : pointNameKey;
        // The negated pattern matches null too, so a missing mainReward fails the same test as a
        // reward of the wrong type.
        if (PossibleRewards.Exists(reward => reward is not { itemType: ItemType.resource }))
            throw new ContentException("give it a mainReward, and only resources as rewards.");
    }
}

public sealed class ExpeditionRewardData
{
    [Saved]
    private ItemData? resourceData;

    [Saved]
    private float minPercentage = 10;

    [Saved]
    private float maxPercentage = 100;

    [Saved]
    private RandomNormValueWeighted minMaxWeighted = new();

    public ItemData ResourceData => resourceData!;

    /// <summary>
    /// With the default bounds 10 and 100, a weighted value of 0.25 gives 32.5 percent.
    /// </summary>
    public float GetPercentage() => Scalar.Lerp(minPercentage, maxPercentage, minMaxWeighted.GetRandomValue());
}
