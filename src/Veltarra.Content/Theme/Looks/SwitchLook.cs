namespace Veltarra.Content.Theme;

/// <summary>Slides a toggle's knob to its side and lights its track, however the toggle was set.</summary>
internal sealed class SwitchLook(Toggle toggle, Box light, Box knob, float travel) : Component
{
    private const float SlideTime = 0.1f;

    private float shown;

    private float Wanted => toggle.IsOn ? 1 : 0;

    protected override void OnEnabled() => Show(Wanted);

    protected override void OnLateFrame()
    {
        if (shown != Wanted)
            Show(Scalar.MoveTowards(shown, Wanted, Clock.RealFrameTime / SlideTime));
    }

    private void Show(float share)
    {
        shown = share;
        light.Color = Color.White.WithAlpha(share);
        knob.Color = Color.Lerp(Palette.Faint, Palette.Text, share);
        knob.Rect.AnchoredPosition = new Vector2((share - 0.5f) * travel, 0);
    }
}
