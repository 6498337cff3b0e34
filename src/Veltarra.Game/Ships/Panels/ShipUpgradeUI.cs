/*
 * Draws one upgrade line from the values passed to Redraw and the player's current money, so
 * Redraw must be called again after either changes. The button works only below level 10 and with
 * enough money.
 */
namespace Veltarra.Game.Ships;

/// <summary>A parameter that is raised level by level, with the gain and the price of the next.</summary>
public sealed class ShipUpgradeUI : Component
{
    private const int MaxLevel = 10;

    private static readonly Color Unaffordable = new(1, 0, 0, 1);

    public required Label parameterValue;
    public required Label addictionValue;
    public required Label addictionPrice;
    public required Image field;
    public required Button plusButton;

    public void Redraw(int level, float parameterValue, float addValue, int addPrice, bool isPercent)
    {
        var canRise = level < MaxLevel;
        var canPay = GameManager.Current.CheckMoneyCount() >= addPrice;
        this.parameterValue.Text = $"{parameterValue}";
        // Level 3 fills 0.3 of the bar. The cast avoids integer division, which would give 0 below
        // level 10.
        field.FillAmount = (float)level / MaxLevel;
        addictionValue.Text = canRise
            ? $"+ {addValue}{(isPercent ? "%" : "")}"
            : LocalizationManager.Localize("Maximum");
        addictionPrice.Text = canRise ? $"{addPrice}$" : "";
        addictionPrice.Color = canPay ? Color.White : Unaffordable;
        plusButton.Interactable = canRise && canPay;
    }
}
