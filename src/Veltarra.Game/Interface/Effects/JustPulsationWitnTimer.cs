namespace Veltarra.Game.Interface;

/// <summary>A pulsation that switches itself off. Its timer runs at double speed, so it lasts half its duration.</summary>
public sealed class JustPulsationWitnTimer : JustPulsation
{
    public float duration = 1;

    public override void Switch(bool isOn)
    {
        base.Switch(isOn);
        timer = 0;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        timer += Clock.FrameTime;
        if (timer >= duration)
            Switch(false);
    }
}
