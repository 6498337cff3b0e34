/*
 * Builds a row for each hangar module of the current station when the panel is switched on, and
 * destroys the rows when it is switched off. A redraw clears before it builds, so it can be
 * repeated while the list is shown without doubling the rows.
 */
namespace Veltarra.Game.Ships;

/// <summary>A row for each hangar. The rows exist only while the list is shown, so they are never out of date.</summary>
public sealed class HangarsPanel : UIPanel
{
    public required Template<HangarInShipsPanel> modulePrefab;
    public required UiRect contentModules;

    private readonly List<HangarInShipsPanel> modules = [];

    public override UIPanel SwitchPanel(bool isOn)
    {
        base.SwitchPanel(isOn);
        if (isOn)
        {
            RedrawModulesPanel();
            EventManager.OnShowHangarsPanel?.Invoke();
        }
        else
        {
            EventManager.OnHideHangarsPanel?.Invoke();
            ClearRows();
        }
        return this;
    }

    public void RedrawModulesPanel()
    {
        ClearRows();
        foreach (var hangar in Station.Current.GetModulesByPurpose<HangarModule>())
        {
            var row = modulePrefab.Instantiate(contentModules.SceneObject);
            row.SetModule(hangar);
            row.SceneObject.Add(new TutorialFinder { key = "MinerShipModule" });
            modules.Add(row);
        }
    }

    private void ClearRows()
    {
        modules.ForEach(row => row.SceneObject.Destroy());
        // Destroying the scene objects leaves their rows in the list, which would otherwise be
        // destroyed again by the next clear.
        modules.Clear();
    }
}
