using System.Collections.Immutable;
using System.Globalization;

namespace Veltarra.Game.Core;

/// <summary>Small operations that every part of the game shares.</summary>
public static partial class StaticMethods
{
    /// <summary>The suffixes of the thousands steps.</summary>
    public static readonly ImmutableArray<string> names = ["", "k", "m", "b", "t"];

    /// <summary>
    /// 1999 gives "1.9k": cut, so that it never promises more than there is. Only 0 itself reads "0"; a fraction too
    /// small for a digit reads as nothing.
    /// </summary>
    public static string ReductionOfNumbers(float number)
    {
        var (value, suffix) = Reduce(number);
        var cut = MathF.Floor(value * 10) / 10;
        return number == 0 ? "0" : $"{cut:#.#}{suffix}";
    }

    /// <summary>1999 gives "2.0k".</summary>
    public static string FormatMoneyWithZero(float number)
    {
        var (value, suffix) = Reduce(number);
        return number == 0 ? "0" : $"{value:0.0}{suffix}";
    }

    /// <summary>Exact to seven digits only, so balances use the integer form.</summary>
    public static string FormatMoneyWithComma(float number) => number.ToString("#,0", CultureInfo.InvariantCulture);

    public static string FormatMoneyWithComma(int number) => number.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>"05:09", or from an hour on "25:01:01".</summary>
    public static string FromFloatToTime(float seconds)
    {
        var (hours, rest) = Math.DivRem((int)seconds, 3600);
        return hours > 0 ? $"{hours:00}:{rest / 60:00}:{rest % 60:00}" : $"{rest / 60:00}:{rest % 60:00}";
    }

    private static (float Value, string Suffix) Reduce(float value)
    {
        var step = 0;
        for (; MathF.Abs(value) >= 1000 && step < names.Length - 1; step++)
            value /= 1000;
        return (value, names[step]);
    }
}
