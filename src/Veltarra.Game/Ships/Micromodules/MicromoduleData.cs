/*
 * Holds a micromodule's parameters and derives from them the code that follows its name and the
 * signed amounts in its description. The code is kept once it has been built, so after a change to
 * the parameters FillCodeAfterName must be called to renew it.
 */
using System.Globalization;

namespace Veltarra.Game.Ships;

/// <summary>A chip that changes a few of its ship's numbers, for better and for worse.</summary>
public sealed class MicromoduleData()
    : ShipEquipmentData(ShipEquipmentType.micromodule, ShipEquipmentSlotType.micromodule)
{
    public List<MicromoduleParameter> micromoduleParameters = [];

    private string code = "";

    /// <summary>A model number that spells out the parameters: H15 for 15 more hull, 25C for 2.5 less cargo.</summary>
    public string Code => code != "" ? code : code = CodeAfterName();

    public override string ItemName => $"{(nameKey == "" ? PlainName : base.ItemName)} {Code}";
    public override string ItemNameWithoutType => $"{(nameKey == "" ? PlainName : base.ItemNameWithoutType)} {Code}";

    protected override IEnumerable<(string, string)> Parameters =>
        micromoduleParameters.Select(parameter =>
            (
                MicromoduleSettings.GetParameterDataByType(parameter.parameterType)?.Name ?? "",
                SymbolBeforeNumber(parameter.value)
            )
        );

    private static string PlainName => LocalizationManager.Localize("Micromodule_name");

    /// <summary>
    /// A negative number brings its own minus sign, so 15 gives "+15" and -3 gives "-3". Abs also
    /// turns a negative zero into a plain "+0".
    /// </summary>
    public static string SymbolBeforeNumber(float number) => number >= 0 ? $"+{MathF.Abs(number)}" : $"{number}";

    public void FillCodeAfterName() => code = CodeAfterName();

    private string CodeAfterName() => string.Concat(micromoduleParameters.Select(CodeOf));

    private static string CodeOf(MicromoduleParameter parameter)
    {
        var letters = MicromoduleSettings.GetParameterDataByType(parameter.parameterType)?.parameterCode;
        // The invariant culture guarantees a dot as the decimal separator, which is the character
        // removed here. With another culture's comma, 2.5 would keep its separator.
        var digits = MathF.Abs(parameter.value).ToString(CultureInfo.InvariantCulture).Replace(".", "");
        return parameter.value < 0 ? digits + letters : letters + digits;
    }
}
