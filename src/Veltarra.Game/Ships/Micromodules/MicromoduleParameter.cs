namespace Veltarra.Game.Ships;

public enum ParametersType
{
    ChangeHealth = 0,
    ChangeCargo = 1,
    ChangeEnergyConsume = 2,
    ChangeDamageByBlaster = 3,
    ChangeDamageByLaser = 5,
    ChangeDamageByRocket = 6,
    ChangeDamagyByShotgun = 7,
    ChangeDamageByDrill = 8,
}

/// <summary>One amount that a micromodule adds to its ship.</summary>
public sealed class MicromoduleParameter(ParametersType parameterType, float value)
{
    public ParametersType parameterType = parameterType;
    public float value = value;
}

/// <summary>A parameter as it was drawn. The settings turn it into a value, so rebalancing reaches old saves.</summary>
/// <param name="normValue">Its strength within the range of its tier, from 0 to 1.</param>
/// <param name="isPositive">A bonus, not a drawback.</param>
public sealed record MicromoduleParameterGenerated(
    ParametersType parameterType,
    float normValue,
    bool isPositive,
    int tier
);
