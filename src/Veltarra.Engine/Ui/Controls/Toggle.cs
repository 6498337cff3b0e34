namespace Veltarra.Engine.Ui;

/// <summary>A switch that a click turns over.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    /// <summary>For its look: also raised by a silent change, and when it is shown.</summary>
    public event Action<bool>? Shown;

    /// <summary>Raised only by a real change.</summary>
    public BindableEvent<bool> Changed { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;

            SetSilently(value);
            Changed.Invoke(value);
        }
    }

    public void SetSilently(bool value)
    {
        isOn = value;
        Shown?.Invoke(value);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Shown?.Invoke(isOn);
    }

    protected override void OnClicked() => IsOn = !IsOn;
}
