/*
 * Builds a small panel at the left edge whose slider, up to 10, reports to DebugPanel, with the
 * current value written beside it. The result is a canvas of its own, with the panel component
 * attached to it.
 */
using Veltarra.Content.Scenes;
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The developer's time-scale slider.</summary>
public static class DebugScreen
{
    private const float Width = 480;
    private const float FastestTime = 10;

    public static SceneObject Build()
    {
        var (slider, scale) = (Kit.Slider(), Kit.Value("1"));
        var window = Kit.Panel(Kit.Row(Kit.Icon(Icons.Clock), slider.Grow(), scale))
            .Wide(Width)
            .Pinned(Anchor.Left, Space.Medium);
        var panel = new DebugPanel
        {
            window = window.Whole,
            sliderTimeScale = slider,
            textTimeScale = scale,
        };
        // The range is set before the handler is bound, so setting it up does not call the panel.
        slider.Max = FastestTime;
        slider.Changed.Bind(panel.OnSliderTimeScale);
        // One above the fade's order, so the slider stays visible during a fade.
        return Roots.Interface("Debug", CanvasOrder.Fade + 1, window).Add(panel).SceneObject;
    }
}
