/*
 * Draws the kinds, signs and strengths of a micromodule's parameters; their values are worked out
 * later from the settings. Subclasses decide which pools to use and hand over fresh lists, because
 * AddRandomParameters removes what it picks. The list of drawn parameters is shared by both
 * rounds, which is how a bonus avoids the kind of an earlier drawback.
 */
namespace Veltarra.Game.Ships;

/// <summary>How a micromodule's parameters are drawn: drawbacks first, then bonuses, and no kind twice.</summary>
public abstract class GenerationRules
{
    /// <summary>
    /// A draw that repeats a kind adds nothing and leaves its entry in the pool, so a pool holding
    /// only repeats would loop for ever without this limit.
    /// </summary>
    private const int MaxDraws = 100;

    public MinMaxValueInt negativeParametersNumber = new();
    public MinMaxValueInt positiveParametersNumber = new();
    public RandomNormValueWeighted strongWeight = new();

    public abstract List<MicromoduleParameterGenerated> CreateMicromoduleParameters(int tier);

    protected List<MicromoduleParameterGenerated> DrawFromOnePool(List<ProbableParameter> pool, int tier)
    {
        // Both rounds use up the same pool: with 5 different kinds and 2 drawbacks, the bonuses
        // are drawn from the remaining 3.
        var drawn = new List<MicromoduleParameterGenerated>();
        AddRandomParameters(drawn, pool, negativeParametersNumber.GenerateValue(), isPositive: false, tier);
        AddRandomParameters(drawn, pool, positiveParametersNumber.GenerateValue(), isPositive: true, tier);
        return drawn;
    }

    /// <summary>Takes what it draws out of the pool.</summary>
    protected void AddRandomParameters(
        List<MicromoduleParameterGenerated> drawn,
        List<ProbableParameter> pool,
        int number,
        bool isPositive,
        int tier
    )
    {
        // The number is added to what is already there: with 2 drawn and 3 asked for, the loop
        // aims for 5. Zero adds nothing.
        var wanted = drawn.Count + number;
        for (var draw = 0; draw < MaxDraws && drawn.Count < wanted; draw++)
        {
            if (
                Maths.GetRandomElementByProbability(pool.ConvertAll(entry => (entry.weightInProbabilities, entry)))
                is not { } pick
            )
            {
                // The round ends short here, but the parameters drawn so far are kept.
                Log.Error("Not enough number of generated parameters to create the required number of parameters! ");
                return;
            }

            // This happens when a pool lists a kind twice, or when the bonus pool holds a kind
            // already drawn as a drawback.
            if (drawn.Exists(parameter => parameter.parameterType == pick.parameterType))
                continue;

            pool.Remove(pick);
            drawn.Add(new(pick.parameterType, strongWeight.GetRandomValue(), isPositive, tier));
        }
    }
}

/// <summary>One weighted pool for drawbacks and bonuses alike.</summary>
public sealed class GenerationRulesByTier : GenerationRules
{
    public List<ProbableParameter> probableParameters = [];

    public override List<MicromoduleParameterGenerated> CreateMicromoduleParameters(int tier) =>
        DrawFromOnePool([.. probableParameters], tier);
}

/// <summary>Every kind of parameter, equally likely.</summary>
public sealed class GenerationRulesByTierWithAnyParams : GenerationRules
{
    public override List<MicromoduleParameterGenerated> CreateMicromoduleParameters(int tier) =>
        DrawFromOnePool(
            [
                .. MicromoduleSettings.Parameters.Select(data => new ProbableParameter
                {
                    parameterType = data.parameterType,
                }),
            ],
            tier
        );
}

/// <summary>One weighted pool of drawbacks and another of bonuses.</summary>
public sealed class GenerationRulesCustomByTier : GenerationRules
{
    public List<ProbableParameter> negativeProbableParameters = [];
    public List<ProbableParameter> positiveProbableParameters = [];

    public override List<MicromoduleParameterGenerated> CreateMicromoduleParameters(int tier)
    {
        var drawn = new List<MicromoduleParameterGenerated>();
        Add(negativeProbableParameters, negativeParametersNumber, isPositive: false);
        Add(positiveProbableParameters, positiveParametersNumber, isPositive: true);
        return drawn;

        // The cap keeps a number larger than the pool from emptying it and logging an error. Fewer
        // may still be added: if one of 2 bonus kinds is already a drawback, only the other can
        // join.
        void Add(List<ProbableParameter> pool, MinMaxValueInt number, bool isPositive) =>
            AddRandomParameters(drawn, [.. pool], Math.Min(number.GenerateValue(), pool.Count), isPositive, tier);
    }
}
