/*
 * Shows one hangar's icon, name and berths, and rebuilds the berth buttons from the module's list
 * on each redraw.
 */
namespace Veltarra.Game.Ships;

/// <summary>One hangar and its berths.</summary>
public sealed class HangarInShipsPanel : Component
{
    public required Image moduleIcon;
    public required Label nameText;
    public required Template<IndustryMooringButton> buttonMooringPrefab;
    public required UiRect contentMoorings;

    private HangarModule? currentModule;

    public void SetModule(HangarModule module)
    {
        currentModule = module;
        RedrawInfo();
    }

    public void RedrawInfo()
    {
        // A redraw before SetModule does nothing.
        if (currentModule is not { } hangar)
            return;

        moduleIcon.Sprite = hangar.Data.icon;
        nameText.Text = hangar.Data.ItemName;
        // Old buttons go first, or each redraw would add a second set beside them.
        contentMoorings.SceneObject.DestroyChildren();
        foreach (var berth in hangar.moorings)
            buttonMooringPrefab.Instantiate(contentMoorings.SceneObject).Initialize(hangar, berth);
    }
}
