namespace Veltarra.Game.Stations;

public sealed partial class StationUI
{
    public required IndustryPanel industryPanel;
    public required PayTypeAskWindow panelAcceleratingProd;

    public void OpenIndustryPanel()
    {
        industryPanel.OpenIndustryPanel();
        SwitchDownAndTopPanel(false);
        EventManager.OnShowIndustryPanel?.Invoke();
    }

    /// <summary>For the way from a need to its production. The panel that it was opened from stays as it is.</summary>
    public void OpenIndustryPanelFromOtherPanel(ItemData? sortItem, Action? back)
    {
        industryPanel.OpenFromOtherPanel(sortItem, back);
        EventManager.OnShowIndustryPanel?.Invoke();
    }

    public void CloseIndustryPanel()
    {
        industryPanel.Close();
        SwitchDownAndTopPanel(true);
        EventManager.OnHideIndustryPanel?.Invoke();
    }
}
