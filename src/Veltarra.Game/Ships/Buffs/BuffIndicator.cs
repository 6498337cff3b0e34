namespace Veltarra.Game.Ships;

/// <summary>One running buff: its icon, and a bar that fills as its time runs out.</summary>
public sealed class BuffIndicator : Component
{
    public required Image icon;
    public required Image bar;

    private BuffTimer? timer;

    public string? BuffKey => timer?.buffKey;

    public BuffIndicator Init(BuffData buff, BuffTimer buffTimer)
    {
        icon.Sprite = buff.icon;
        timer = buffTimer;
        timer.OnChangeTimer += RedrawBar;
        RedrawBar();
        return this;
    }

    public void RedrawBar() => bar.FillAmount = timer?.NormalizeTime ?? 0;

    protected override void OnDestroyed() => timer?.OnChangeTimer -= RedrawBar;
}
