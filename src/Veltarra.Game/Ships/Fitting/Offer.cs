namespace Veltarra.Game.Ships;

/// <summary>The caption of a button that makes a deal, and whether the deal can be made.</summary>
public readonly record struct Offer(string Text, bool IsOpen)
{
    public static Offer None => new("", false);

    public static Offer Plain(string key) => new(LocalizationManager.Localize(key), true);

    public static Offer Refusal(string key) => new($"<color=red>{LocalizationManager.Localize(key)}</color>", false);

    public static Offer Gain(string key, int amount) => Priced(key, $"<color=green>+{amount}$</color>", true);

    /// <summary>A price below zero is a gain.</summary>
    public static Offer Price(string key, int amount)
    {
        if (amount < 0)
            return Gain(key, -amount);

        var canPay = GameManager.Current.CheckMoneyCount() >= amount;
        return Priced(key, canPay ? $"{amount}$" : $"<color=red>{amount}$</color>", canPay);
    }

    private static Offer Priced(string key, string price, bool isOpen) =>
        new($"{LocalizationManager.Localize(key)}\n{price}", isOpen);
}
