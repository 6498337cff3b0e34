/*
 * Passes when the saved flag equals ItShouldBeTrue; an unset flag counts as false.
 */
namespace Veltarra.Game.Core;

public sealed class ConditionByState : Condition
{
    public string stateKey = "";
    public bool ItShouldBeTrue;

    public override bool Check() => GameManager.GameInfo.conditions.CheckConditionState(stateKey) == ItShouldBeTrue;
}
