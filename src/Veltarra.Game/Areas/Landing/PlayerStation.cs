/*
 * Builds a reduced station in the area and makes it a target for landing. A tap raises the
 * selection event, and PlayerSelectorManager answers by calling Select, which opens the contact
 * panel with the landing action; Deselect closes it. While enabled, the station is registered with
 * AreaObjectManager.
 */
namespace Veltarra.Game.Areas;

/// <summary>The player's station as it is seen from the area: a smaller copy, to land at.</summary>
public sealed class PlayerStation : AreaObject, IAreaObject, IClickable, ISelectable
{
    public float scale = 0.5f;
    public FoundationModule? foundation;
    public List<ModuleBase> modules = [];

    public required string Key { get; set; }
    public string Type { get; set; } = "PlayerStation";
    public SceneObject ThisSceneObject => SceneObject;
    public Placement ThisTransform => Placement;

    public void InitializeStation()
    {
        modules = StationLoader.Load(GameManager.GameInfo.installedModules, SceneObject, onlyBerths: true);
        // The first loaded module must be the foundation: an empty list or another type in that
        // place throws here.
        foundation = (FoundationModule)modules[0];
        Placement.LocalScale = new(scale);
    }

    public void RedrawShipInHangar(MooringCell berth) => berth.RedrawShipInHangar();

    public void Click() => EventManager.OnSelectAnyObject?.Invoke(this);

    public Placement GetTransform() => Placement;

    public void Select()
    {
        // During a landing the station can still become the target, but no panel is offered.
        if (MissionManager.Landing)
            return;

        var mission = MissionManager.Current;
        var (action, name) = (
            LocalizationManager.Localize("Landing"),
            LocalizationManager.Localize("PlayerStationName")
        );
        mission.contacterPanel.ShowPanel(
            SceneObject,
            mission.ClickButtonBackToStation,
            action,
            name,
            interactable: true
        );
    }

    public void Deselect() => MissionManager.Current.contacterPanel.HidePanel();

    protected override void OnCreated()
    {
        // Built before it is published as the current station, so whoever reads it there finds the
        // modules loaded.
        InitializeStation();
        MissionManager.Current.currentPlayerStation = this;
    }

    protected override void OnEnabled() => AreaObjectManager.AddObject(this);

    protected override void OnDisabled() => AreaObjectManager.RemoveObject(this);
}
