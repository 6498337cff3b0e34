namespace Veltarra.Content.Screens;

/// <summary>Keeps a label reading "12 / 60". The text is built only when a number changes.</summary>
internal sealed class Readout(Label label, Func<(int Amount, int Limit)> read) : Component
{
    private (int Amount, int Limit)? shown;

    protected override void OnLateFrame()
    {
        var reading = read();
        if (reading != shown)
            label.Text = $"{reading.Amount} / {reading.Limit}";
        shown = reading;
    }
}
