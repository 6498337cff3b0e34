/*
 * Writes the energy as the amount held over the installed storage, such as 40/100, and starts the
 * text pulsing on an event that it hears only while enabled. RedrawEnergy runs once at the start,
 * and TopPanel subscribes it to the station's energy changes.
 */
namespace Veltarra.Game.Interface;

/// <summary>The station's energy in the top bar.</summary>
public sealed class TopPanelStationPart : Component
{
    public required Label topPanelEnergyText;
    public required TextColorPulsation _energyPulsation;

    public void RedrawEnergy()
    {
        var energy = StaticMethods.FormatMoneyWithComma(GameManager.Current.CheckEnergyCount());
        topPanelEnergyText.Text = $"{energy}/{StaticMethods.FormatMoneyWithComma(GameManager.InstalledEnergyStorage)}";
    }

    public void StartEnergyPulsation() => _energyPulsation.Switch(true);

    protected override void OnStarted() => RedrawEnergy();

    protected override void OnEnabled() => EventManager.OnTryTakeEnergyMoreThenAllowStore += StartEnergyPulsation;

    protected override void OnDisabled() => EventManager.OnTryTakeEnergyMoreThenAllowStore -= StartEnergyPulsation;
}
