using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The strip along the top of the screen: the purse at the left, the shared windows' buttons at the right.</summary>
public static class TopBar
{
    private const float Height = 72;
    private const float ButtonHeight = 52;
    private const float CounterWidth = 132;
    private const int SecondsBeforeVideoHint = 600;

    private static GeneralUI Ui => GeneralUI.Current;

    public static TopPanel Build(SceneObject newsButton)
    {
        var map = Button("TopBar_Map", Icons.Map, () => Ui.SwitchMapPanel(true));
        var teleport = Button("TopBar_Teleport", Icons.Teleporter, () => Ui.SwitchTeleportPanel(true));
        var journal = Button("TopBar_Journal", Icons.Journal, () => Ui.SwithQuestsPanel(true));
        JournalScreen.MarkUnread(journal);
        var storage = Button("TopBar_Storage", Icons.Equipment, () => Ui._storagePanel.OpenPanel());
        var tools = Button("TopBar_Tools", Icons.Tools, () => Ui.SwitchInventoryPanel(true));
        var shop = ShopButton();
        var menu = Kit.IconButton(Icons.Settings, () => Ui.SwitchPanelMenu(true), ButtonHeight);
        var inFlight = Kit.Row(map, teleport).Spaced(Space.Small).Hidden().With(new AreaButtons());
        var buttons = Kit.Row(inFlight, journal, storage, tools, shop, CameraButton(), menu).Spaced(Space.Small);

        var bar = new TopPanel
        {
            money = Counter(Icons.Money, Palette.Money),
            energen = Counter(Icons.Energen, Palette.Energen),
            science = Counter(Icons.Science, Palette.Science),
            stationPart = StationPart(newsButton),
            buttonsRoot = buttons.Whole,
            menuButton = menu.Whole,
            mapButton = map.Whole,
            quests = journal.Whole,
            playerButton = storage.Whole,
            adsButton = shop.Whole,
            questHighlight = Highlight(journal),
            inventoryHighlight = Highlight(storage),
            toolsHighlight = Highlight(tools),
            areaButtons = inFlight,
        };

        var strip = Kit.Row(Backdrop(), bar.money, bar.energen, bar.science, bar.stationPart, Kit.Spacer(), buttons);
        strip.Spaced(Space.Small).Padded(new Edges(Space.Medium, 0)).Tall(Height).Named("Top bar").Rect.HangFromTop();
        return strip.With(bar);
    }

    /// <summary>A button of the bar's own height, with an icon and a caption.</summary>
    public static Button Button(string key, Sprite icon, Action? onClick = null)
    {
        var content = Kit.Row(Kit.Icon(icon).Tinted(Palette.Text), Kit.Text(key).Small().Bold().OneLine())
            .Spaced(Space.Small)
            .Padded(new Edges(Space.Small + Space.Tiny, 0));
        return Kit.Pressable(content, Skin.Button).Tall(ButtonHeight).Named(key).OnClick(onClick);
    }

    /// <summary>Only a shade behind the bar's pieces: the pointer goes through it to the world.</summary>
    private static Box Backdrop() =>
        Kit.Shape(Surfaces.Solid(Palette.Night.WithAlpha(0.8f)) with { FillEnd = Palette.Night.WithAlpha(0) })
            .Stretched();

    private static Label Counter(Sprite icon, Color color)
    {
        var amount = Kit.Amount(icon, color).Named($"TopBar/{icon.Name}").AtLeast(CounterWidth, ButtonHeight);
        amount
            .Whole.Require<Row>()
            .Padded(new Edges(Space.Small + Space.Tiny, 0, Space.Medium, 0))
            .Backed(Surfaces.Panel with { GlowSize = 0 });
        return amount;
    }

    private static TopPanelStationPart StationPart(SceneObject newsButton)
    {
        var energy = Counter(Icons.Energy, Palette.Energy).Tinted(Color.White);
        var flash = energy.With(
            new TextColorPulsation
            {
                text = energy,
                highlight_color = Palette.Bad,
                pulsationSpeed = 5,
            }
        );
        var part = new TopPanelStationPart { topPanelEnergyText = energy, _energyPulsation = flash };
        return Kit.Row(energy, newsButton).With(part);
    }

    private static Button ShopButton()
    {
        var button = Button("TopBar_Shop", Icons.Energen, () => Ui.SwitchDonateShop(true));
        var crystal = button.Picture.Tinted(Palette.Energen);
        var swelling = button.With(
            new SizePulsation
            {
                targetTransform = crystal.Placement,
                additionScaleMult = 0.3f,
                speed = 0.4f,
            }
        );
        button.With(new DonateShopButton { sizePulsation = swelling, timeBeforeScale = SecondsBeforeVideoHint });
        return button;
    }

    private static Button CameraButton()
    {
        var service = new ScreenshotService { _maskForScreenshot = ~LayerMask.Of(Layers.Editor, Layers.Preview) };
        var button = Kit.IconButton(Icons.Camera, service.TakeScreenshot, ButtonHeight);
        button.With(service);
        return button.OnClick(() => GeneralAudioManager.instance?.PlayCameraButton());
    }

    /// <summary>Pulses for half a minute, or until its button is pressed.</summary>
    private static JustPulsationWitnTimer Highlight(Button button)
    {
        var halo = Kit.Shape(Surfaces.Halo(Palette.Amber))
            .Named($"{button.SceneObject.Name}/Highlight")
            .Stretched()
            .Hidden();
        var pulsation = new JustPulsationWitnTimer
        {
            targetImage = halo,
            colors = Gradient.Between(Color.White.WithAlpha(0.15f), Color.White),
            timeChangeColor = 1.2f,
            duration = 60,
        };
        button.Holding(halo).OnClick(() => pulsation.Switch(false));
        return halo.With(pulsation);
    }
}
