/*
 * Shows one expedition's result and, once the player confirms, has the save close it.
 * SetExpeditionSaveData must come before Open, because Redraw takes the outcome, ships and cargo
 * from the record held there. EndExpedition then unloads the ships through ExpeditionsSaves,
 * raises OnExpeditionEnded and hides the panel.
 */
namespace Veltarra.Game.Stations;

/// <summary>Tells how an expedition went, and brings its ships and their cargo home.</summary>
public sealed class EndExpeditionPanel : Component
{
    public required Label resultTitle;
    public required Label resultDescription;
    public required Template<IconAndCount> rewardIconPrefab;
    public required SceneObject rewardsIconContent;
    public required ExpeditionShipInformation[] shipSlots;

    private ExpeditionSaveData expeditionSaveData = new();

    public event Action? OnExpeditionEnded;

    /// <summary>
    /// Passes straight through to the held record, so setting it changes the expedition itself.
    /// </summary>
    public bool ExpeditionSucceed
    {
        get => expeditionSaveData.isSucceed;
        set => expeditionSaveData.isSucceed = value;
    }

    /// <summary>The outcome is drawn here, the first time that the player looks.</summary>
    public void SetExpeditionSaveData(ExpeditionSaveData expedition)
    {
        expeditionSaveData = expedition;
        expedition.Resolve();
    }

    public void Open()
    {
        SceneObject.SetActive(true);
        Redraw();
    }

    public void Close() => SceneObject.SetActive(false);

    public void Redraw()
    {
        var (color, title, description) = ExpeditionSucceed
            ? ("green", "ExpeditionWin_title", "ExpeditionWin_desctipt")
            : ("red", "ExpeditionLose_title", "ExpeditionLose_desctipt");
        resultTitle.Text = $"<color={color}>{LocalizationManager.Localize(title)}</color>";
        resultDescription.Text = LocalizationManager.Localize(description);
        DrawResources();
        DrawShips();
    }

    public void EndExpedition()
    {
        // The record leaves the saved list before the event is raised, so a listener that rebuilds
        // its rows no longer finds it.
        GameManager.GameInfo.expeditionSaves.EndExpedition(expeditionSaveData);
        OnExpeditionEnded?.Invoke();
        Close();
    }

    private void DrawResources()
    {
        ClearResources();
        // Stacks with the same key are summed across the ships, so 3 in one hold and 5 in another
        // give one icon with 8. A key without item data gets no icon.
        foreach (
            var stacks in expeditionSaveData.Ships.SelectMany(ship => ship.storage.items).GroupBy(stack => stack.key)
        )
        {
            if (ItemStorage.GetItemDataByKey(stacks.Key) is { } item)
                rewardIconPrefab
                    .Instantiate(rewardsIconContent)
                    .Init(item, stacks.Sum(stack => stack.count), isRequired: false);
        }
    }

    private void DrawShips() => shipSlots.Show(expeditionSaveData.Ships, (card, ship) => card.Init(ship));

    private void ClearResources() => rewardsIconContent.DestroyChildren();
}
