namespace Veltarra.Content.Theme;

public static partial class Kit
{
    private const float ButtonWidth = 180;

    /// <param name="key">Null for a button whose <c>Caption</c> rules write.</param>
    public static Button Button(string? key, Action? onClick = null, Sprite? icon = null) =>
        Captioned(Skin.Button, Palette.Text, key, icon).OnClick(onClick);

    /// <summary>The main action; one to a window.</summary>
    public static Button Primary(string? key, Action? onClick = null, Sprite? icon = null) =>
        Captioned(Skin.Primary, Palette.Ink, key, icon).OnClick(onClick);

    /// <summary>A way back that changes nothing. It sounds softer than an action.</summary>
    public static Button Cancel(string? key, Action? onClick = null, Sprite? icon = null) =>
        Captioned(Skin.Button, Palette.Text, key, icon, PlayCancel).OnClick(onClick);

    /// <summary>An action that destroys or gives up something.</summary>
    public static Button Danger(string? key, Action? onClick = null, Sprite? icon = null) =>
        Captioned(Skin.Danger, Palette.Text, key, icon).OnClick(onClick);

    /// <summary>A square button, named after its icon.</summary>
    /// <param name="sound">The click's own sound, if not the common one.</param>
    public static Button IconButton(
        Sprite icon,
        Action? onClick = null,
        float size = Sizes.Control,
        Skin? skin = null,
        Action? sound = null
    )
    {
        var picture = Icon(icon)
            .Tinted(skin == Skin.Primary ? Palette.Ink : Palette.Text)
            .Stretched(MathF.Round(size / 4.5f));
        return Pressable(UiRect.Create(icon.Name).Holding(picture), skin ?? Skin.Button, sound)
            .Sized(size)
            .Aligned(Align.Center)
            .OnClick(onClick);
    }

    /// <summary>The buttons of the flight view. They light up while they are held.</summary>
    public static Button RoundButton(Sprite icon, float size, Action? onClick = null) =>
        IconButton(icon, onClick, size, (Skin.Button with { Pressed = Skin.Button.Selected }).Round());

    /// <summary>Turns a row, a column or a bare element into a button with that look.</summary>
    /// <param name="sound">The click's own sound, if not the common one.</param>
    public static Button Pressable(Component content, Skin skin, Action? sound = null) =>
        Skinned(content, new Button(), skin).OnClick(sound ?? PlayClick);

    /// <summary>The buttons at the foot of a window. The main action comes last.</summary>
    public static Row Actions(params ReadOnlySpan<Node> buttons) =>
        Row(buttons).Justified(Align.End).Padded(new Edges(0, Space.Small, 0, 0));

    extension(Button button)
    {
        public Label Caption =>
            button.SceneObject.GetInChildren<Label>(includeInactive: true) ?? throw Lacking(button, "caption");

        public Image Picture =>
            button.SceneObject.GetInChildren<Image>(includeInactive: true) ?? throw Lacking(button, "icon");

        public Button OnClick(Action? call)
        {
            if (call is not null)
                button.Clicked.Bind(call);
            return button;
        }

        /// <summary>Lets the keys hold the button, and shows the first on it.</summary>
        public Button WithKey(params Key[] keys)
        {
            button.With(new KeyFinger { Keys = keys });
            var cap = KeyCap(keys[0]);
            return button.Holding(
                button.Get<Row>() is null ? cap.Pinned(Anchor.Bottom, y: -Space.Medium - Space.Tiny) : cap
            );
        }
    }

    private static InvalidOperationException Lacking(Button button, string part) => new($"{button} has no {part}.");

    private static void PlayClick() => GeneralAudioManager.instance?.PlayClickUiButton();

    private static void PlayCancel() => GeneralAudioManager.instance?.PlayClickCancelButton();

    private static Button Captioned(Skin skin, Color ink, string? key, Sprite? icon, Action? sound = null)
    {
        var content = Row()
            .Spaced(Space.Small + Space.Tiny)
            .Justified(Align.Center)
            .Padded(new Edges(Space.Large, Space.Tiny));
        if (icon is not null)
            content.Holding(Icon(icon).Tinted(ink));
        content.Holding((key is null ? Paragraph() : Text(key)).Bold().Centered().Tinted(ink));
        return Pressable(content, skin, sound).AtLeast(ButtonWidth, Sizes.Control).Named(key ?? "Button");
    }

    private static T Skinned<T>(Component content, T control, Skin skin)
        where T : Control
    {
        var box = content.With(new Box { Style = skin.Normal });
        content.With(control);
        content.With(new SkinnedControl(control, box, skin, content.With(new Group())));
        return control;
    }
}
