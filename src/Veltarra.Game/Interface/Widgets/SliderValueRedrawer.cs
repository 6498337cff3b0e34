/*
 * Rewrites the label from the slider whenever RedrawValue is called; nothing in the class calls it
 * by itself.
 */
namespace Veltarra.Game.Interface;

/// <summary>Writes a slider's value into a label, and makes the slider heard while it is dragged.</summary>
public sealed class SliderValueRedrawer : Component
{
    public required Slider thisSlider;
    public required Label textValue;
    public SliderType sliderType;
    public float multipliyer = 1;

    private bool isDrag => thisSlider.State == ControlState.Pressed;

    public void RedrawValue()
    {
        if (isDrag)
            GeneralAudioManager.instance?.PlayDragSlider();

        var value = thisSlider.Value;
        // The multiplier counts only for integerPiece and empty: a value of 4 with 2.5 gives 10.
        // The percent sign is plain text, so 40 becomes "40%", not 4000%.
        textValue.Text = sliderType switch
        {
            SliderType.percent => $"{value:#0}%",
            SliderType.integerPiece => $"{Scalar.RoundToInt(value * multipliyer):#0}",
            SliderType.empty => $"{value * multipliyer:#0}",
            SliderType.unchange => textValue.Text,
            _ => $"{value:#0}",
        };
    }
}
