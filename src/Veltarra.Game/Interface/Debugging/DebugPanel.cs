/*
 * Passes the slider's value to Clock and shows the scale that results. The object is made
 * persistent and its window starts hidden, until OnFrame sees the key.
 */
using System.Globalization;

namespace Veltarra.Game.Interface;

/// <summary>A developer's window with the time scale. The back-quote key shows and hides it.</summary>
public sealed class DebugPanel : Component
{
    public required SceneObject window;
    public required Slider sliderTimeScale;
    public required Label textTimeScale;

    public void OnSliderTimeScale(float value)
    {
        Clock.TimeScale = value;
        // Reads the scale back from Clock, so the label shows what is in force and not what was
        // asked for.
        textTimeScale.Text = Clock.TimeScale.ToString("0.##", CultureInfo.InvariantCulture);
    }

    protected override void OnCreated()
    {
        window.SetActive(false);
        SceneObject.MakePersistent();
    }

    /// <summary>
    /// Starts the slider at the scale in force, not at its own last position.
    /// </summary>
    protected override void OnEnabled() => sliderTimeScale.Value = Clock.TimeScale;

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.BackQuote))
            window.SetActive(!window.IsActiveSelf);
    }
}
