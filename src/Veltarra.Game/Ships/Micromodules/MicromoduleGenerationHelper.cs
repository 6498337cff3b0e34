/*
 * Turns drawn parameters into a finished micromodule, and a saved key back into the same kind of
 * object. Both ways end in Build: a generator passes no key and gets one made, while
 * DecodeKeyToData passes the key it has read. The key stores strengths and not final values, so
 * values, price, name and icon come from the current settings at each decoding.
 */
using System.Globalization;

namespace Veltarra.Game.Ships;

/// <summary>
/// A generated micromodule is saved as nothing but its key. "E:MM_3_2_C:N:0.25_H:P:0.75" has name 3 and tier 2, a weak
/// cargo drawback and a strong hull bonus.
/// </summary>
public static class MicromoduleGenerationHelper
{
    private const int HighestTier = 10;

    public static string MakeGeneratedKey(
        MicromoduleData data,
        List<MicromoduleParameterGenerated> parameters,
        int nameAndIconId
    ) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{MicromoduleSettings.EQUIT_TYPE_KEY_MICROMODULE}_{nameAndIconId}_{data.equipmentTier}{string.Concat(parameters.Select(Encode))}"
        );

    /// <summary>
    /// A kind without settings gets the value 0 and is not dropped, so the result matches the input
    /// in count and order.
    /// </summary>
    public static List<MicromoduleParameter> ConvertGeneratedParameters(
        List<MicromoduleParameterGenerated> parameters
    ) =>
        parameters.ConvertAll(drawn => new MicromoduleParameter(
            drawn.parameterType,
            DataOf(drawn)?.GetValue(drawn.tier, drawn.isPositive, drawn.normValue) ?? 0
        ));

    /// <summary>Null, and logged, for a malformed key.</summary>
    public static MicromoduleData? DecodeKeyToData(string key)
    {
        // The prefix holds no underscore, so the example key splits into "E:MM", "3", "2" and one
        // piece for each parameter. A key without pieces is accepted and gives a micromodule
        // without parameters.
        if (
            key.Split('_') is [_, var idText, var tierText, .. var pieces]
            && int.TryParse(idText, CultureInfo.InvariantCulture, out var nameAndIconId)
            && int.TryParse(tierText, CultureInfo.InvariantCulture, out var tier)
            && tier is >= 0 and <= HighestTier
        )
        {
            List<MicromoduleParameterGenerated> parameters =
            [
                .. pieces.Select(piece => Decode(piece, tier)).OfType<MicromoduleParameterGenerated>(),
            ];
            // OfType has dropped the pieces that could not be decoded, so a lower count means that
            // at least one was bad. The whole key is then refused, not loaded in part.
            if (parameters.Count == pieces.Length)
                return Build(tier, parameters, nameAndIconId, key);
        }

        Log.Error($"Malformed micromodule key: {key}");
        return null;
    }

    internal static MicromoduleData Build(
        int tier,
        List<MicromoduleParameterGenerated> parameters,
        int nameAndIconId,
        string? key = null
    )
    {
        var look = MicromoduleSettings.GetNameAndIcon(nameAndIconId);
        var data = new MicromoduleData
        {
            equipmentTier = tier,
            micromoduleParameters = ConvertGeneratedParameters(parameters),
            nameKey = look?.nameKey ?? "",
            icon = look?.icon,
            price = MicromoduleSettings.GetPriceByTierAndStrong(tier, parameters),
        };
        // The key is set last because MakeGeneratedKey reads the tier from the data. A decoded key
        // is kept as it was read.
        data.key = key ?? MakeGeneratedKey(data, parameters, nameAndIconId);
        return data;
    }

    private static string Encode(MicromoduleParameterGenerated drawn) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"_{DataOf(drawn)?.parameterCode}:{(drawn.isPositive ? "P" : "N")}:{drawn.normValue}"
        );

    /// <summary>
    /// Parsing uses the same invariant culture as Encode, so 0.25 reads back alike under any system
    /// language. TryParse also accepts NaN and infinity, which IsFinite turns away before they can
    /// reach a value or a price.
    /// </summary>
    private static MicromoduleParameterGenerated? Decode(string piece, int tier) =>
        piece.Split(':') is [var code, var sign, var strengthText]
        && float.TryParse(strengthText, NumberStyles.Float, CultureInfo.InvariantCulture, out var strength)
        && float.IsFinite(strength)
        && MicromoduleSettings.GetParameterDataByCode(code) is { } data
            ? new(data.parameterType, strength, sign == "P", tier)
            : null;

    private static MicromoduleParameterData? DataOf(MicromoduleParameterGenerated drawn) =>
        MicromoduleSettings.GetParameterDataByType(drawn.parameterType);
}
