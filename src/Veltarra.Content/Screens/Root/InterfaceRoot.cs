/*
 * Builds the screens that stay from scene to scene and hangs them on canvases under one root. The
 * screens are created first and stored in GeneralUI, through which other code such as the
 * journal's buttons finds them; Add then places them by canvas order. A screen has to be both
 * built here and passed to Add to appear.
 */
using Veltarra.Content.Scenes;
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The interface that every scene shares. On each canvas, a later window lies over an earlier one.</summary>
public static class InterfaceRoot
{
    public static SceneObject Build()
    {
        // These two come first because others need them: settings take the saving view and the
        // news opener, and the top bar takes the news button.
        var saving = SettingsScreen.SavingView();
        var news = NewsScreen.Build();
        var ui = new GeneralUI
        {
            topPanel = TopBar.Build(news.openMessageButton),
            menuPanel = SettingsScreen.Build(saving, news.OpenPanel),
            map = MapScreen.Build(),
            teleportPanel = Questions.Teleport(),
            inventoryPanel = ToolsScreen.Build(),
            donatesShop = ShopScreen.Build(),
            _storagePanel = EquipmentScreens.Storage(),
            panelMessage = MessageStrip.Build(),
            questsPanel = JournalScreen.Build(),
            dialoguePanel = DialogueScreen.Build(),
            questOfferPanel = QuestDialogs.Offer(),
            questEndPanel = QuestDialogs.End(),
        };

        var root = Roots.Of(ui);
        Add(CanvasOrder.Hud, "Tracked quest", TrackedQuestBox.Build(below: ToolsHud.Buffs()).Tagged("Tracked quest"));
        Add(CanvasOrder.TopBar, "Top bar", ui.topPanel);
        Add(CanvasOrder.SharedWindows, "Shared windows", ui.map, ui.teleportPanel, ui.donatesShop, ui.menuPanel, news);
        Add(CanvasOrder.SharedWindows, "Tools", ui.inventoryPanel);
        Add(CanvasOrder.SharedWindows, "Storage", ui._storagePanel);
        Add(CanvasOrder.SharedWindows, "Journal", ui.questsPanel);
        Add(CanvasOrder.Dialogues, "Story", ui.dialoguePanel, ui.questOfferPanel, ui.questEndPanel);
        // The saving view is used by settings but stands here, so it lies over the shared windows.
        Add(CanvasOrder.Popups, "Popups", ui.panelMessage, ItemPopups.Build(), Questions.YesOrNo(), saving);
        return root;

        void Add(int order, string name, params ReadOnlySpan<Node> screens)
        {
            var canvas = root.AddChild(Roots.Interface(name, order, screens));
            // The group is added to the canvas itself, so it does not clash with the one that
            // TrackedQuestBox puts on its corner.
            canvas.Add(new HiddenWhileLoading(canvas.Add(new Group())));
        }
    }
}
