/*
 * Answers the lookups that generating and decoding micromodules need: parameter data by kind or by
 * code, name and icon by id, and the price. The static methods all go through the one current
 * asset. Its lists must be complete before the first lookup, because each index is built from its
 * list on first use and then kept.
 */
namespace Veltarra.Game.Ships;

/// <summary>The ranges, prices and names from which micromodules are generated.</summary>
public sealed class MicromoduleSettings : AssetSingleton<MicromoduleSettings>
{
    /// <summary>Marks a generated key.</summary>
    public const string EQUIT_TYPE_KEY_MICROMODULE = "E:MM";

    public float minPrice;
    public float minPriceTierMultiplier = 1;
    public float maxPrice;
    public float maxPriceTierMultiplier = 1;

    /// <summary>From a total strength between -1 and 1 to a place between the lowest and the highest price.</summary>
    public Curve minMaxPriceByStrong = new();
    public int roundPriceTo = 10;
    public List<MicromoduleParameterData> parameters = [];
    public List<MicromoduleNameAndIcon> nameAndIcons = [];

    public static IReadOnlyList<MicromoduleParameterData> Parameters => Current.parameters;

    private Dictionary<ParametersType, MicromoduleParameterData> ByType =>
        field ??= parameters.IndexBy(parameter => parameter.parameterType);
    private Dictionary<string, MicromoduleParameterData> ByCode =>
        field ??= parameters.IndexBy(parameter => parameter.parameterCode);
    private Dictionary<int, MicromoduleNameAndIcon> ById => field ??= nameAndIcons.IndexBy(entry => entry.id);

    /// <summary>
    /// Callers must handle null, which stands for a kind that is not in the settings.
    /// </summary>
    public static MicromoduleParameterData? GetParameterDataByType(ParametersType type) =>
        Current.ByType.FindOrLog(type, "Not found data for micromodule parameter type! Parameter type: ");

    public static MicromoduleParameterData? GetParameterDataByCode(string code) =>
        Current.ByCode.FindOrLog(code, "Not found data for micromodule parameter code! Parameter code: ");

    public static MicromoduleNameAndIcon? GetNameAndIcon(int id) =>
        Current.ById.FindOrLog(id, "Not found data for micromodule name and icon with id: ");

    /// <summary>-1 when no entry may be drawn; such a micromodule goes by its code alone.</summary>
    public static int GetRandomNameAndIconId() =>
        Current.nameAndIcons.FindAll(entry => entry.suitForRandom) is { Count: > 0 } suitable
            ? Rng.Pick(suitable).id
            : -1;

    /// <summary>
    /// Drawbacks count against bonuses: a bonus of 0.75 and a drawback of 0.25 give a total
    /// strength of 0.5.
    /// </summary>
    public static int GetPriceByTierAndStrong(int tier, IEnumerable<MicromoduleParameterGenerated> parameters) =>
        GetPriceByTierAndStrong(
            tier,
            parameters.Sum(parameter => parameter.isPositive ? parameter.normValue : -parameter.normValue)
        );

    public static int GetPriceByTierAndStrong(int tier, float totalStrength)
    {
        var settings = Current;
        // Tier 1 gives the exponent 0, so the prices apply as they are set. With a lowest price of
        // 100 and a multiplier of 2, tier 3 starts at 100 * 2^2 = 400.
        var lowest = settings.minPrice * MathF.Pow(settings.minPriceTierMultiplier, tier - 1);
        var highest = settings.maxPrice * MathF.Pow(settings.maxPriceTierMultiplier, tier - 1);
        // The curve turns the strength into a place between both ends: 0.5 between 400 and 800
        // gives 600, before rounding.
        var price = Scalar.Lerp(lowest, highest, settings.minMaxPriceByStrong.Evaluate(totalStrength));
        return Maths.RoundUpIntTo(price, settings.roundPriceTo);
    }
}

public sealed class MicromoduleNameAndIcon
{
    /// <summary>Part of generated keys: it never changes.</summary>
    public int id;
    public string nameKey = "";
    public Sprite? icon;
    /// <summary>
    /// When false, the entry is left out of random draws, but it stays in the index by id, so keys
    /// that already name it still find it.
    /// </summary>
    public bool suitForRandom = true;
}
