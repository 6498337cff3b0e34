/*
 * Number tests and angle arithmetic without any state, used by conditions and by the line drawing.
 */
namespace Veltarra.Game.Core;

public static partial class StaticMethods
{
    /// <summary>
    /// A fraction is never even: 2.5 leaves 0.5. Negative even numbers pass, since -4 leaves -0,
    /// which equals 0.
    /// </summary>
    public static bool IsEvenNumber(float number) => number % 2 == 0;

    /// <summary>Knows the five orderings. Any other operator is logged and counts as false.</summary>
    public static bool CompareValuesByStringOperator(int firstValue, string compareOperator, int secondValue)
    {
        // Null marks an unknown operator, so that it can be logged apart from a comparison that is
        // simply false.
        bool? holds = compareOperator switch
        {
            "<" => firstValue < secondValue,
            "<=" => firstValue <= secondValue,
            "==" => firstValue == secondValue,
            ">" => firstValue > secondValue,
            ">=" => firstValue >= secondValue,
            _ => null,
        };
        if (holds is null)
            Log.Error(
                $"Попытка сравнения значений несуществующим оператором {firstValue}{compareOperator}{secondValue}"
            );
        return holds ?? false;
    }

    /// <summary>0 degrees gives the forward direction, 90 the plane's other axis.</summary>
    public static Vector3 GetDirectionFromAngleInDegree(float angleInDegree, Vector3 forward, Vector3 rotationPlaneAcis)
    {
        var (sin, cos) = MathF.SinCos(angleInDegree * Scalar.DegreesToRadians);
        // With perpendicular unit vectors, 30 degrees gives 0.5 of the axis plus about 0.87 of
        // forward.
        return (sin * rotationPlaneAcis + cos * forward).Normalized;
    }
}
