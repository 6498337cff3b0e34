using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>What the player has of a currency, for the header of a window that darkens the top bar.</summary>
public sealed class Balance(Label label, Func<GameInfo, int> read) : Component
{
    private int? shown;

    public static Balance OfMoney() => Of(Icons.Money, Palette.Money, game => game.money);

    public static Balance OfEnergen() => Of(Icons.Energen, Palette.Energen, game => game.energen);

    protected override void OnLateFrame()
    {
        var amount = read(GameManager.GameInfo);
        if (amount != shown)
            label.Text = StaticMethods.FormatMoneyWithComma(amount);

        shown = amount;
    }

    private static Balance Of(Sprite icon, Color color, Func<GameInfo, int> read)
    {
        var label = Kit.Amount(icon, color);
        return label.With(new Balance(label, read));
    }
}
