/*
 * Keeps the purse labels current and shows the parts of the bar that suit the scene. The scene
 * events are taken up in OnCreated and lead to EnterScene, which records the kind of scene and
 * swaps the area buttons for the station part or back. OnStarted draws the purse once and then
 * subscribes to its changes, to the station's energy and to items added to the common inventory,
 * which light a highlight according to their type.
 */
namespace Veltarra.Game.Interface;

/// <summary>The bar along the top of every scene: the player's purse, and the buttons of the shared windows.</summary>
public sealed class TopPanel : Component
{
    public required Label money;
    public required Label energen;
    public required Label science;
    public required SceneObject buttonsRoot;
    public required SceneObject menuButton;
    public required SceneObject mapButton;
    public required SceneObject quests;
    public required SceneObject playerButton;
    public required SceneObject adsButton;
    public required JustPulsationWitnTimer questHighlight;
    public JustPulsationWitnTimer? inventoryHighlight;
    public JustPulsationWitnTimer? toolsHighlight;
    public required AreaButtons areaButtons;
    public required TopPanelStationPart stationPart;

    /// <summary>
    /// Being true at first, it makes SwitchStationPart do nothing until EnterArea has run.
    /// </summary>
    private bool isStationScene = true;

    public void SwitchButtons(bool isOn) => buttonsRoot.SetActive(isOn);

    public void SwitchQuestHighlight(bool isOn) => questHighlight.Switch(isOn);

    public void SwitchInventoryHighlight(bool isOn) => inventoryHighlight?.Switch(isOn);

    public void SwitchToolsHighlight(bool isOn) => toolsHighlight?.Switch(isOn);

    public void SwitchAreaButtons(bool isOn) => areaButtons.SceneObject.SetActive(isOn);

    /// <summary>At the station the part always shows.</summary>
    public void SwitchStationPart(bool isOn)
    {
        if (!isStationScene)
            stationPart.SceneObject.SetActive(isOn);
    }

    /// <summary>
    /// Rewrites all three labels whichever amount changed, so one handler serves the three events.
    /// </summary>
    public void Redraw()
    {
        var purse = GameManager.Current;
        money.Text = StaticMethods.FormatMoneyWithComma(purse.CheckMoneyCount());
        energen.Text = StaticMethods.FormatMoneyWithComma(purse.CheckEnergenCount());
        science.Text = StaticMethods.FormatMoneyWithComma(purse.CheckScienceCount());
    }

    protected override void OnCreated()
    {
        // Static events keep hold of their listeners, so OnDestroyed takes these two back;
        // otherwise a destroyed bar would still be called.
        EventManager.OnBeginStartAreaScene += EnterArea;
        EventManager.OnBeginStartStationScene += EnterStation;
    }

    // The manager and the record end when the bar does, so these need not be taken back.
    protected override void OnStarted()
    {
        Redraw();
        GameManager.Current.OnChangeMoney += Redraw;
        GameManager.Current.OnChangeEnergen += Redraw;
        GameManager.Current.OnChangeScience += Redraw;
        // Subscribes only if a player station is found at this moment; on null the whole statement
        // is skipped.
        GameManager.GameInfo.FindPlayerStationOnLocation?.OnEnergyChanged += stationPart.RedrawEnergy;
        GameManager.GameInfo.commonInventory.OnInventoryItemAdded += EnableInventoryHighlight;
    }

    protected override void OnDestroyed()
    {
        EventManager.OnBeginStartAreaScene -= EnterArea;
        EventManager.OnBeginStartStationScene -= EnterStation;
    }

    private void EnterArea() => EnterScene(atStation: false);

    private void EnterStation() => EnterScene(atStation: true);

    private void EnterScene(bool atStation)
    {
        isStationScene = atStation;
        SwitchAreaButtons(!atStation);
        stationPart.SceneObject.SetActive(atStation);
    }

    private void EnableInventoryHighlight(ItemSaveDataTyped added)
    {
        // Tools light one highlight, equipment and ammunition the other, and an item of another
        // type changes neither.
        if (added.itemType is ItemType.tool)
            SwitchToolsHighlight(true);
        else if (added.itemType is ItemType.equipment or ItemType.ammunition)
            SwitchInventoryHighlight(true);
    }
}
