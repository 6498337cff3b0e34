/*
 * Makes random rolls of two or three six-sided dice, each die drawn separately, so that middle
 * sums come up more often than extreme ones.
 */
namespace Veltarra.Game.Core;

public static class DiceRolls
{
    public readonly record struct RollOfTwoDice(int firsDice, int secondDice)
    {
        public int Amount => firsDice + secondDice;
    }

    public readonly record struct RollOfThreeDice(int firsDice, int secondDice, int thirdDice)
    {
        public int Amount => firsDice + secondDice + thirdDice;
    }

    public static RollOfTwoDice CalculateRollOfTwoDice() => new(Roll(), Roll());

    public static RollOfThreeDice CalculateRollOfThreeDice() => new(Roll(), Roll(), Roll());

    /// <summary>Two dice that never show double one or double six.</summary>
    public static RollOfTwoDice CalculateRollOfTwoDiceOutExtreme()
    {
        var roll = CalculateRollOfTwoDice();
        // Rerolling both dice leaves the other 34 of the 36 pairs equally likely, with sums from 3
        // to 11.
        while (roll.Amount is 2 or 12)
            roll = CalculateRollOfTwoDice();
        return roll;
    }

    private static int Roll() => Rng.Range(1, 7);
}
