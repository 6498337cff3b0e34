/*
 * Keeps one waiting chip per item key and moves the line of chips along with the ship. CreatePopup
 * adds to a waiting chip or takes a new one from the pool, giving it RemovePopupFromLine as a
 * callback. Once that has run for a key, the next pickup of the item starts a new chip.
 */
namespace Veltarra.Game.Interface;

/// <summary>A line of chips beside the ship, one to an item, in which what was just picked up is added up.</summary>
public sealed class PopupLineForTakeCargo : Component
{
    public required UiRect containerLine;
    public required UiRect containerFly;
    public required PoolFloatingPopupsForLine pool;

    /// <summary>From the ship, in canvas units.</summary>
    public Vector2 lineOffset;
    public int maxItemsInLine = 5;

    private readonly Dictionary<string, FloatingPopupForLine> delayedPopups = [];

    public void CreatePopup(ItemBatchWithData batch)
    {
        if (!GameManager.GameInfo.showLootPopups)
            return;

        var key = batch.data.key;
        if (delayedPopups.TryGetValue(key, out var waiting))
        {
            waiting.AddValue(batch.count);
            return;
        }

        // Makes room before the new chip is stored, by sending one that waits on its way early.
        if (delayedPopups.Count >= maxItemsInLine)
            delayedPopups.Values.First().StartFlyInnidiately();

        delayedPopups[key] = pool.GetObject()
            .Init(key, batch.data.icon, batch.count, containerLine, containerFly, RemovePopupFromLine);
    }

    public void RemovePopupFromLine(string itemKey) => delayedPopups.Remove(itemKey);

    protected override void OnAfterCamera()
    {
        if (delayedPopups.Count == 0 || MissionManager.instance is not { } mission || Camera.Main is not { } camera)
            return;

        var ship = camera.WorldToScreen(mission.player.Placement.Position).AsVector2();
        containerLine.ScreenPosition = ship + lineOffset * Screen.Scale;
    }
}
