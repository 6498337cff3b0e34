/*
 * Passes when the player's money, on the left, stands in the chosen relation to checkingValue:
 * with ">=" and 500, a balance of 500 passes.
 */
namespace Veltarra.Game.Core;

public sealed class ConditionByMoney : Condition
{
    /// <summary>Stands between the player's money and <see cref="checkingValue"/>.</summary>
    public string compareOperator = "";
    public int checkingValue;

    public override bool Check() =>
        StaticMethods.CompareValuesByStringOperator(
            GameManager.Current.CheckMoneyCount(),
            compareOperator,
            checkingValue
        );
}
