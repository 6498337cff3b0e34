namespace Veltarra.Game.Core;

/// <summary>A source of shares from 0 to 1 that a settings asset carries.</summary>
public abstract class RandomValue
{
    public abstract float GetRandomValue();
}

/// <summary>Tenths, as likely as the sums of two dice.</summary>
public sealed class RandomNormValue2d6 : RandomValue
{
    public override float GetRandomValue() => Maths.GetRandomBy2D6Probability(0f, 1f);
}

/// <summary>Even steps from 0 to 1, each as likely as the designer's curve is high there.</summary>
public sealed class RandomNormValueWeighted : RandomValue
{
    public Curve weightsCurve = Curve.Constant(1);
    public int stepsNumber = 10;

    public override float GetRandomValue()
    {
        var intervals = Math.Max(1, stepsNumber);
        var steps = new (float Weight, float Position)[intervals + 1];
        for (var i = 0; i < steps.Length; i++)
        {
            var position = (float)i / intervals;
            steps[i] = (weightsCurve.Evaluate(position), position);
        }

        return Maths.GetRandomElementByProbability(steps);
    }
}
