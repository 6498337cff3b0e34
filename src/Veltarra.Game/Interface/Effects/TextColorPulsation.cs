/*
 * Switch(true) starts the flashing, and OnFrame blends the text between white and highlight_color
 * until the timer reaches pulsationTime, when Switch(false) restores white.
 */
namespace Veltarra.Game.Interface;

/// <summary>Flashes a white label in another colour for a while, on game time.</summary>
public sealed class TextColorPulsation : Component
{
    public float pulsationSpeed = 2;
    public float pulsationTime = 2;
    public required Label text;
    public required Color highlight_color;

    private bool is_highlighted;
    private float timer;

    /// <summary>
    /// Switching on again while flashing restarts the timer.
    /// </summary>
    public void Switch(bool isOn)
    {
        (is_highlighted, timer) = (isOn, 0);
        if (!isOn)
            text.Color = Color.White;
    }

    protected override void OnFrame()
    {
        if (!is_highlighted)
            return;

        // The absolute value makes both halves of the sine a flash: at speed 2 one comes about
        // every 1.57 seconds.
        text.Color = Color.Lerp(Color.White, highlight_color, MathF.Abs(MathF.Sin(Clock.Time * pulsationSpeed)));
        timer += Clock.FrameTime;
        if (timer >= pulsationTime)
            Switch(false);
    }
}
