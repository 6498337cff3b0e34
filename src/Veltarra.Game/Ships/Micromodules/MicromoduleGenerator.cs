namespace Veltarra.Game.Ships;

/// <summary>Stands in for an item in loot, rewards and ship recipes, and yields a random micromodule.</summary>
public abstract class MicromoduleGenerator : Item
{
    public CreateStrategy createStrategy;

    private MicromoduleData? micromoduleData;

    /// <summary>Read it once: unless the strategy says otherwise, each reading is another micromodule.</summary>
    public override ItemData Data =>
        createStrategy == CreateStrategy.recreateEveryTime
            ? GenerateMicromoduleData()
            : micromoduleData ??= GenerateMicromoduleData();

    public abstract MicromoduleData GenerateMicromoduleData();
}

public enum CreateStrategy
{
    recreateEveryTime = 0,
    createOneTimeAndReturnIt = 1,
}

public abstract class MicromoduleGenerator<TRules> : MicromoduleGenerator
    where TRules : GenerationRules, new()
{
    public MinMaxValueInt tier = new();
    public TRules rules = new();

    public override MicromoduleData GenerateMicromoduleData()
    {
        var drawnTier = tier.GenerateValue();
        var parameters = rules.CreateMicromoduleParameters(drawnTier);
        return MicromoduleGenerationHelper.Build(drawnTier, parameters, MicromoduleSettings.GetRandomNameAndIconId());
    }
}

public sealed class MicromoduleGeneratorByTier : MicromoduleGenerator<GenerationRulesByTier>;

public sealed class MicromoduleGeneratorByTierWithAnyParams : MicromoduleGenerator<GenerationRulesByTierWithAnyParams>;

public sealed class MicromoduleGeneratorCustomByTier : MicromoduleGenerator<GenerationRulesCustomByTier>;
