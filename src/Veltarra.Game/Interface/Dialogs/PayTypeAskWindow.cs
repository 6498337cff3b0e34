/*
 * Offers a part of an amount at a matching part of its price. ShowPanel stores the whole amount,
 * both full prices and the callback; SetPrice then derives the current prices and the video reward
 * from the slider, again on each change. The three ways to pay end in Deliver, which closes the
 * window and reports the amount bought.
 */
namespace Veltarra.Game.Interface;

/// <summary>
/// Sells a share of something missing for money, energen or a video, and reports how much was bought. What it is, only
/// the caller knows.
/// </summary>
public sealed class PayTypeAskWindow : Component
{
    private const int Percentage = 100;

    public required Button moneyButton;
    public required Button energenButton;
    public required Button adButton;
    public required Label moneyPriceText;
    public required Label energenPriceText;
    public required Label adRewardText;
    public required Slider slider;
    public required SliderValueRedrawer sliderValueRedrawer;

    private float maxValue;
    private int moneyPrice;
    private int energePrice;
    private float _percent;
    private int _currentMoneyPrice;
    private int _currentEnergonPrice;
    private int _currentRewardForAd;

    /// <summary>
    /// ShowPanel assigns this outright, so a new offer drops the earlier listeners.
    /// </summary>
    public event Action<float>? OnPaid;

    /// <summary>The prices are those of the whole amount. With nothing to sell, nothing happens.</summary>
    public void ShowPanel(float maxValue, int moneyPrice, int energonPrice, Action<float>? onPaid)
    {
        if (maxValue <= 0)
            return;

        (slider.Max, slider.Min, slider.Value) = (Percentage, 1, Percentage);
        sliderValueRedrawer.RedrawValue();
        (this.maxValue, this.moneyPrice, energePrice, OnPaid) = (maxValue, moneyPrice, energonPrice, onPaid);
        // Called directly, because the slider's listener is attached only while the panel is
        // enabled, and the full prices have just changed.
        SetPrice();
        SceneObject.SetActive(true);
    }

    public void Close() => SceneObject.SetActive(false);

    public void PayMoney()
    {
        GameManager.Current.TakeMoney(_currentMoneyPrice);
        // The share comes from the rounded price, not from the slider. Half of a price of 3 costs
        // 2, so the player gets two thirds: of an amount of 10, that is 7 after rounding up.
        Deliver(maxValue * ShareOf(_currentMoneyPrice, moneyPrice));
    }

    public void PayEnergen()
    {
        GameManager.Current.TakeEnergen(_currentEnergonPrice);
        Deliver(maxValue * ShareOf(_currentEnergonPrice, energePrice));
    }

    /// <summary>
    /// Nothing is delivered until the advert code runs the callback, which reads the amount and the
    /// reward at that moment.
    /// </summary>
    public void WatchAd() =>
        AdvertManager.ShowRewardedVideo(() => Deliver(maxValue * _currentRewardForAd / Percentage));

    public void SetPrice()
    {
        _percent = slider.Value / Percentage;
        // Rounding up keeps a small share from being free: 1% of 30 is 0.3 and costs 1.
        _currentMoneyPrice = Scalar.CeilToInt(_percent * moneyPrice);
        _currentEnergonPrice = Scalar.CeilToInt(_percent * energePrice);
        // Depends on the full energen price and not on the slider. A video worth 5 energen against
        // a price of 50 gives 10%; against a price of 4 it would give 125%, which is cut to 100.
        _currentRewardForAd = Math.Clamp(CalculatePercentageRewardForAd(), 0, Percentage);

        moneyPriceText.Text = StaticMethods.FormatMoneyWithComma(_currentMoneyPrice);
        energenPriceText.Text = StaticMethods.FormatMoneyWithComma(_currentEnergonPrice);
        adRewardText.Text = $"{StaticMethods.FormatMoneyWithComma(_currentRewardForAd)}%";
        CheckEnoughMoney();
        CheckEnoughEnergen();
        CheckCanShowVideo();
    }

    /// <summary>
    /// Also runs when the player's money changes, so the button follows the balance while the
    /// window is open.
    /// </summary>
    public void CheckEnoughMoney() => moneyButton.Interactable = GameManager.GameInfo.money >= _currentMoneyPrice;

    public void CheckEnoughEnergen() =>
        energenButton.Interactable = GameManager.GameInfo.energen >= _currentEnergonPrice;

    public void CheckCanShowVideo() => adButton.Interactable = AdvertManager.CheckAvailableRewardedVideo();

    /// <summary>A video is worth so much energen. The result may exceed 100.</summary>
    public int CalculatePercentageRewardForAd() =>
        energePrice == 0
            ? 0
            : Scalar.CeilToInt((float)Percentage / energePrice * GameplaySettings.AmountOfEnergenPerAd);

    protected override void OnEnabled()
    {
        GameManager.Current.OnChangeMoney += CheckEnoughMoney;
        GameManager.Current.OnChangeEnergen += CheckEnoughEnergen;
        slider.Changed.AddListener(OnShareChanged);
    }

    protected override void OnDisabled()
    {
        // Unlike OnEnabled, this accepts that the manager is already gone.
        GameManager.instance?.OnChangeMoney -= CheckEnoughMoney;
        GameManager.instance?.OnChangeEnergen -= CheckEnoughEnergen;
        slider.Changed.RemoveListener(OnShareChanged);
    }

    /// <summary>Prices are rounded up, and the player gets all that was paid for.</summary>
    private static float ShareOf(int paid, int fullPrice) =>
        fullPrice == 0 ? 0 : Scalar.Clamp01((float)paid / fullPrice);

    private void OnShareChanged(float _) => SetPrice();

    private void Deliver(float amount)
    {
        // Closed before the callback, so a callback that calls ShowPanel again keeps its new
        // window open.
        Close();
        OnPaid?.Invoke(MathF.Ceiling(amount));
    }
}
