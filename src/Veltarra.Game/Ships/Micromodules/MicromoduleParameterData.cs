namespace Veltarra.Game.Ships;

/// <summary>The label, code and ranges of one kind of micromodule parameter.</summary>
public sealed class MicromoduleParameterData
{
    [Saved]
    private string _localizationKey = "";
    public ParametersType parameterType;

    /// <summary>Part of generated keys: it never changes, and holds neither "_" nor ":".</summary>
    public string parameterCode = "";
    public MinMaxValue negatimeRandomValue = new();
    public MinMaxValue positioveRandomValue = new();

    public enum RoundType
    {
        integer = 0,
        half = 1,
        tenths = 2,
    }

    public string Name => LocalizationManager.Localize(_localizationKey);

    public float GetValue(int tier, bool positive, float strength) =>
        (positive ? positioveRandomValue : negatimeRandomValue).GetValue(tier, strength);

    /// <summary>The values at the least and the greatest strength, for tier 1.</summary>
    public sealed class MinMaxValue
    {
        private const float SmallestEffect = 0.1f;

        public float min;
        public float max = 1;
        public float tierMultiplier = 1;
        public RoundType roundTo = RoundType.integer;

        public float GetValue(int tier, float strength)
        {
            var scale = MathF.Pow(tierMultiplier, tier - 1);
            var weakest = MathF.Sign(min) * MathF.Max(MathF.Abs(min * scale), SmallestEffect);
            var value = Scalar.Lerp(weakest, max * scale, strength);
            return roundTo switch
            {
                RoundType.half => Maths.RoundFloatToHalf(value),
                RoundType.tenths => Maths.RoundFloatToTenths(value),
                _ => Scalar.RoundToInt(value),
            };
        }
    }
}
