/*
 * Turns a research whose time is up into a discovery, then tells listeners, analytics and the
 * develop panel if it is open.
 */
namespace Veltarra.Game.Core;

/// <summary>A running research.</summary>
public sealed class InventionTask : BaseTask
{
    public string inventionKey = "";

    public override void Done()
    {
        base.Done();
        GameManager.GameInfo.discoveredInventions.Add(inventionKey);
        GameManager.GameInfo.inventionTasks.Remove(this);
        // Saved after both changes, so the save has the discovery and no longer the task.
        GameManager.SaveGame();
        EventManager.OnTeachNewInvention?.Invoke();
        AdvertManager.LogEvent("TechnologyStudied", new() { ["TechnologyName"] = inventionKey });
        // Cleared after the last use, since the discovery and the analytics event both need the
        // key.
        inventionKey = "";
        if (StationUI.instance?.panelDevelop is { SceneObject.IsActive: true } panel)
            panel.RedrawPanelInvention();
    }
}
