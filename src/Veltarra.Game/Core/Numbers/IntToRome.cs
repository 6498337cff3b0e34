namespace Veltarra.Game.Core;

public static class IntToRome
{
    private static IReadOnlyList<string> Numerals =>
        field ??= ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X"];

    /// <summary>From 1 to 10. Any other number is logged and gives the empty text.</summary>
    public static string Convert(int number)
    {
        if (number is >= 1 and <= 10)
            return Numerals[number - 1];

        Log.Error(
            $"Convert to Rome numbers failed! The number must be in the range from 1 to 10! CurrentNumber: {number}"
        );
        return "";
    }
}
