/*
 * Sells a chosen share of a research's remaining time. ShowPanel stores the full time, the full
 * price and the callback. SetPrice turns the slider's percentage into a price, and
 * CheckEnoughScience enables the button if the science count covers it. The count is watched while
 * the panel is enabled, and PayScience charges that price, reports the seconds and closes.
 */
namespace Veltarra.Game.Stations;

/// <summary>Sells a share of a research's remaining time for science, at the price that held when it opened.</summary>
public sealed class InventionAcceleratePanel : Component
{
    private const float Whole = 100;

    public required Slider slider;
    public required Label buttonText;
    public required SliderValueRedrawer sliderValueRedrawer;
    public required Button useAcceleratorBut;

    private int sciencePrice;
    private float maxValue;
    private int currentSciencePrice;

    /// <summary>Gives the seconds that were bought.</summary>
    public event Action<float>? OnPaid;

    public void ShowPanel(float remainingTime, int price, Action<float> onPaid)
    {
        (slider.Min, slider.Max, slider.Value) = (1, Whole, Whole);
        sliderValueRedrawer.RedrawValue();
        (OnPaid, maxValue, sciencePrice) = (onPaid, remainingTime, price);
        SetPrice();
        SceneObject.SetActive(true);
    }

    public void SetPrice()
    {
        currentSciencePrice = Scalar.CeilToInt(slider.Value / Whole * sciencePrice);
        buttonText.Text = StaticMethods.FormatMoneyWithComma(currentSciencePrice);
        CheckEnoughScience();
    }

    public void CheckEnoughScience() =>
        useAcceleratorBut.Interactable = GameManager.Current.CheckScienceCount() >= currentSciencePrice;

    public void PayScience()
    {
        GameManager.Current.TakeScience(currentSciencePrice);
        // The time follows from the rounded price, not the slider: at price 7, 65 seconds and 50%,
        // the player pays 4 and gets ceil(65 * 4 / 7) = 38 seconds.
        OnPaid?.Invoke(MathF.Ceiling(maxValue * Scalar.InverseLerp(0, sciencePrice, currentSciencePrice)));
        Close();
    }

    public void Close() => SceneObject.SetActive(false);

    protected override void OnEnabled()
    {
        slider.Changed.AddListener(OnSliderMoved);
        GameManager.Current.OnChangeScience += CheckEnoughScience;
    }

    protected override void OnDisabled()
    {
        slider.Changed.RemoveListener(OnSliderMoved);
        GameManager.instance?.OnChangeScience -= CheckEnoughScience;
    }

    private void OnSliderMoved(float _) => SetPrice();
}
