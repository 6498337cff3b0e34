using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The menu: preferences at the left, profile and community at the right, the ways out at the foot.</summary>
public static class SettingsScreen
{
    private const float Width = 1440;
    private const float ShortestClickDelay = 0.2f;

    public static Settings Build(SavingGameView saving, Action showNews)
    {
        var leaders = Kit.Button("Settings_Leaderboard", icon: Icons.Leaderboard);
        var signIn = Kit.Button("Settings_SignIn");
        var (signedIn, notSignedIn) = (Kit.Paragraph().Small(), Kit.Paragraph().Small());
        var failing = Kit.Paragraph().Small();
        var menu = new Settings
        {
            musicVolSlider = Kit.Slider().Named("Music volume"),
            soundsVolSlider = Kit.Slider().Named("Sounds volume"),
            delaySlider = Kit.Slider().Named("Click delay"),
            languageListChanger = Kit.Chooser("Language"),
            shootingTypeListChanger = Kit.Chooser("Shooting"),
            fpsListChanger = Kit.Chooser("Frame rate"),
            languages = [.. Languages.All],
            shootingsMethods = [ShootingMethodTypes.hold, ShootingMethodTypes.tap],
            fpsVariants = [FrameRateSetting._30, FrameRateSetting._60],
            versionText = Kit.Paragraph().Small().Muted().OneLine(),
            enabledGPSText = signedIn,
            disabledGPSText = notSignedIn,
            enabledGPSObjects = Status(Icons.Check, Palette.Good, signedIn).Whole,
            disabledGPSObjects = Kit.Column(Status(Icons.Warning, Palette.Bad, notSignedIn), signIn).Whole,
            enablingGPSObjects = Kit.Row(Kit.Spinner(), Kit.Text("Start_SigningIn").Small().Grow()).Whole,
            failingSaveObjects = Status(Icons.Warning, Palette.Bad, failing).Hidden().Whole,
            failingSaveText = failing,
            leadersButton = leaders.With(new ButtonWhithImage { button = leaders, image = leaders.Picture }),
            _savingGameView = saving,
        };
        signIn.OnClick(menu.EnableGPS);
        leaders.OnClick(menu.ShowLeaderboards);

        var foot = Kit.Actions(
            Kit.Danger("Settings_NewGame", menu.AskToStartNewGame, Icons.Repeat),
            Kit.Button("Settings_About", showNews, Icons.Info),
            Kit.Spacer(),
            Kit.Button("Settings_Exit", menu.ExitGame, Icons.Exit),
            Kit.Primary("Settings_Back", Close)
        );
        return Kit.Window("Settings_Title", Close, Kit.Panes(Preferences(menu).Grow(4), Services(menu).Grow(3)), foot)
            .Resized(Width)
            .Marked(Icons.Settings)
            .WithInHeader(menu.versionText)
            .Hidden()
            .With(menu);
    }

    public static SavingGameView SavingView()
    {
        var note = Kit.Panel(Kit.Row(Kit.Spinner(), Kit.Text("Settings_Saving").Large().OneLine())).Padded(Space.Huge);
        return Kit.Blocker(darkness: 0.85f).Holding(note.Pinned(Anchor.Center)).Hidden().With(new SavingGameView());
    }

    private static void Close() => GeneralUI.Current.SwitchPanelMenu(false);

    private static Column Preferences(Settings menu)
    {
        menu.delaySlider.Min = ShortestClickDelay;
        return Kit.Card(
            Kit.Heading("Settings_Display"),
            Choice("Settings_Language", menu.languageListChanger, menu.ChangeLanguageLeft, menu.ChangeLanguageRight),
            Choice("Settings_FrameRate", menu.fpsListChanger, menu.ChangeFPSLeft, menu.ChangeFPSRight),
            Kit.Heading("Settings_Audio"),
            Level("Settings_Music", menu.musicVolSlider, menu.ChangeMusicVolume),
            Level("Settings_Sounds", menu.soundsVolSlider, menu.ChangeSoundsVolume),
            Kit.Heading("Settings_Controls"),
            Choice(
                "Settings_Shooting",
                menu.shootingTypeListChanger,
                menu.ChangeShootingLeft,
                menu.ChangeShootingRight
            ),
            Level("Settings_ClickDelay", menu.delaySlider, menu.ChangeDelayBetweenClicks)
        );
    }

    private static Column Services(Settings menu)
    {
        var pages = ServiceSettings.Current;
        var profile = Kit.Card(
            Kit.Heading("Settings_Profile"),
            menu.enabledGPSObjects,
            menu.disabledGPSObjects,
            menu.enablingGPSObjects,
            menu.failingSaveObjects,
            menu.leadersButton
        );
        var community = Kit.Grid(
            new Vector2(230, Sizes.SmallControl),
            Link("Settings_Forum", Icons.Community, pages.firstSocialGroup, menu.OpenFirstSocialGroup),
            Link("Settings_FanClub", Icons.Person, pages.secondSocialGroup, menu.OpenSecondSocialGroup),
            Link("Settings_Chat", Icons.Talk, pages.chatServer, menu.OpenChatServer),
            Link("Settings_Videos", Icons.Video, pages.videoChannel, menu.OpenVideoChannel),
            Link("Settings_Support", Icons.Star, pages.supportPage, menu.OpenSupportPage)
        );
        return Kit.Column(profile.Grow(), Kit.Card(Kit.Heading("Settings_Community"), community)).Spaced(Space.Large);
    }

    private static Row Choice(string key, UiListChanger chooser, Action left, Action right)
    {
        chooser.toTheLeft.OnClick(left);
        chooser.toTheRight.OnClick(right);
        return Kit.Field(key, chooser);
    }

    private static Row Level(string key, Slider slider, Action changed)
    {
        slider.Changed.Bind(_ => changed());
        slider.Changed.Bind(_ => GeneralAudioManager.instance?.PlayDragSlider());
        return Kit.Field(key, slider);
    }

    private static Row Status(Sprite icon, Color color, Label text) =>
        Kit.Row(Kit.Icon(icon, Sizes.SmallControl).Tinted(color), text.Grow());

    private static Button Link(string key, Sprite icon, string address, Action open)
    {
        var button = TopBar.Button(key, icon, open);
        button.Interactable = address != "";
        return button;
    }
}
