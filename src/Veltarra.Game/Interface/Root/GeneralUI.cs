namespace Veltarra.Game.Interface;

/// <summary>
/// The persistent root of the interface. It holds the windows that every scene shares, and queues the story's windows so
/// that they never overlap.
/// </summary>
public sealed partial class GeneralUI : Component
{
    public required TopPanel topPanel;
    public required Settings menuPanel;
    public required Map map;
    public required TeleportPanel teleportPanel;
    public required PanelMessage panelMessage;
    public required DonatesShop donatesShop;
    public required ToolsPanel inventoryPanel;
    public required StoragePanel _storagePanel;

    public readonly List<Action> dialogueCalls = [];

    /// <summary>A queued window is on screen. The windows set and clear this; the queue only reads it.</summary>
    public bool dialogueShowing;

    public static GeneralUI? instance
    {
        get => field.OrNull();
        private set;
    }

    public static GeneralUI Current => instance ?? throw new InvalidOperationException("No GeneralUI is in play.");

    public void SwitchPanelMenu(bool isOn)
    {
        Switch(isOn, menuPanel.OpenPanel, menuPanel.ClosePanel);
        if (!isOn)
            GameManager.SaveGame();
    }

    public void SwitchMapPanel(bool isOn) => Switch(isOn, map.ShowMap, map.HideMap);

    public void SwitchTeleportPanel(bool isOn) => Switch(isOn, teleportPanel.OpenPanel, teleportPanel.ClosePanel);

    public void SwitchInventoryPanel(bool isOn) => Switch(isOn, inventoryPanel.OpenPanel, inventoryPanel.ClosePanel);

    public void SwitchDonateShop(bool isOn) => Switch(isOn, donatesShop.OpenPanel, donatesShop.ClosePanel);

    public void ShowDialogueWindow(Action open, bool setAsNext)
    {
        dialogueCalls.Insert(setAsNext ? 0 : dialogueCalls.Count, open);
        ShowDialogueInOrder();
    }

    public void ShowDialogueInOrder()
    {
        if (dialogueCalls.Count == 0 || !CheckDialogueCanBeDisplayed())
            return;

        // It leaves the queue first, because opening a window may queue another.
        var open = dialogueCalls[0];
        dialogueCalls.RemoveAt(0);
        open();
    }

    public bool CheckDialogueCanBeDisplayed() => !dialogueShowing;

    protected override void OnCreated()
    {
        if (instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        instance = this;
        SceneObject.MakePersistent();
    }

    protected override void OnEnabled() => EventManager.OnEndStartAreaScene += PauseForStory;

    protected override void OnDisabled() => EventManager.OnEndStartAreaScene -= PauseForStory;

    protected override void OnFrame() => ShowDialogueInOrder();

    private static void Switch(bool isOn, Action open, Action close) => (isOn ? open : close)();
}
