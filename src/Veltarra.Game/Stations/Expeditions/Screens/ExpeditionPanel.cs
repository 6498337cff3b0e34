/*
 * Ties the expedition screens together and keeps the list current. The list is rebuilt on opening,
 * after a slot is bought, and when the start or end panel raises its event. Rows get
 * ShowExpeditionDoneInfo as their collect callback, which leads to the end panel.
 */
namespace Veltarra.Game.Stations;

/// <summary>The expeditions' window: those under way, the chart of points, and the panels that start and end one.</summary>
public sealed class ExpeditionPanel : Component
{
    public required ExpeditionsList expeditionButtonsList;
    public required ExpeditionMap _map;
    public required StartExpeditionPanel startExpeditionPanel;
    public required EndExpeditionPanel endExpeditionPanel;

    public void Open()
    {
        SceneObject.SetActive(true);
        RedrawExpeditionsList();
    }

    public void Close() => SceneObject.SetActive(false);

    public void BuySlot()
    {
        // One reading of the price serves both the check and the payment. Money equal to the price
        // is enough.
        var price = ExpeditionSettings.GetNextSlotPrice();
        if (GameManager.Current.CheckMoneyCount() < price)
            return;

        GameManager.Current.TakeMoney(price);
        GameManager.GameInfo.expeditionSaves.expeditionsNumber++;
        RedrawExpeditionsList();
    }

    public void RedrawExpeditionsList() => expeditionButtonsList.Redraw(ShowExpeditionDoneInfo);

    public void ShowExpeditionDoneInfo(ExpeditionButton row)
    {
        // The record goes in first, as Open draws from it at once.
        endExpeditionPanel.SetExpeditionSaveData(row.ExpeditionSaveData);
        endExpeditionPanel.Open();
    }

    protected override void OnCreated()
    {
        startExpeditionPanel.OnExpeditionStarted += RedrawExpeditionsList;
        endExpeditionPanel.OnExpeditionEnded += RedrawExpeditionsList;
    }

    protected override void OnDestroyed()
    {
        startExpeditionPanel.OnExpeditionStarted -= RedrawExpeditionsList;
        endExpeditionPanel.OnExpeditionEnded -= RedrawExpeditionsList;
    }
}
