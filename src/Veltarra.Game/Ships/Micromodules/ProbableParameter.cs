/*
 * Pairs a parameter type with a weight, 50 unless set otherwise.
 */
namespace Veltarra.Game.Ships;

public class Parameter
{
    public ParametersType parameterType;
}

public sealed class ProbableParameter : Parameter
{
    public float weightInProbabilities = 50;
}
