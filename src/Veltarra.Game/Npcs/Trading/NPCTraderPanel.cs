/*
 * Runs one visit to a free trader, from Show to ClosePanel. Show stores the goods and opens one of
 * two views: equipment if there is any, otherwise resources. Each view has its own close method,
 * which puts that view away before ClosePanel hides the window, ends the pause and gives back the
 * top buttons that Show switched off.
 */
namespace Veltarra.Game.Npcs;

/// <summary>Trade with a free trader. It pauses the area, until it or any window above it closes.</summary>
public sealed class NPCTraderPanel : Component
{
    public required ShipPanel _shipPanel;
    public required ResourceTradePanel _recourceTradePanel;

    private IProductable? _resources;
    private ISellable? _equipment;
    private Outfitting? outfitting;

    public bool IsOpen => SceneObject.IsActiveSelf;

    public void Show(IProductable? resources, ISellable? equipment)
    {
        (_resources, _equipment) = (resources, equipment);
        SceneObject.SetActive(true);
        SetPanel();
        AreaPause.Begin();
        GeneralUI.Current.topPanel.SwitchButtons(false);
    }

    public void SetPanel()
    {
        if (_equipment is not null)
            OpenEquipmentTrader();
        else
            OpenResourceTrader();
    }

    public void OpenEquipmentTrader() => outfitting = new Outfitting(_shipPanel, _equipment, tab: 0);

    public void OpenResourceTrader()
    {
        if (_resources is null)
            return;

        _recourceTradePanel.ShowStorePanel(_resources);
        EventManager.OnShowTradePanel?.Invoke();
    }

    public void CloseResourceTrader()
    {
        _recourceTradePanel.SceneObject.SetActive(false);
        ClosePanel();
    }

    public void CloseEquipmentTrader()
    {
        // End comes before the reference is dropped, since it rebuilds a changed ship and
        // unsubscribes the session.
        outfitting?.End();
        outfitting = null;
        ClosePanel();
    }

    public void ClosePanel()
    {
        SceneObject.SetActive(false);
        AreaPause.End();
        GeneralUI.Current.topPanel.SwitchButtons(true);
    }

    /// <summary>
    /// Covers a teardown with the equipment view still open: EventManager would otherwise keep hold
    /// of the session.
    /// </summary>
    protected override void OnDestroyed() => outfitting?.Dispose();
}
