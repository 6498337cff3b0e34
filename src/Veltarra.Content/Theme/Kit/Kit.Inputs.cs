/*
 * Builds the controls that set values: sliders, toggles, an arrow chooser and form lines. Shapes
 * are assembled first, then the control and its helper components are attached to them, and the
 * method returns the component that callers work with rather than the outermost element. Slider,
 * AmountSlider and Toggle bind their optional callback to the control's Changed event and skip it
 * when it is null. AmountSlider is built over Slider, and both toggles take their look from
 * Skinned, as the buttons do.
 */
namespace Veltarra.Content.Theme;

public static partial class Kit
{
    private const float KnobSize = 28;
    private const float TrackHeight = 10;

    /// <summary>A plain slider from 0 to 1.</summary>
    public static Slider Slider(Action<float>? onChanged = null)
    {
        var fill = Shape(
            Surfaces.Solid(Palette.Accent, Surfaces.Round) with
            {
                Fill = Palette.Accent * 0.55f,
                FillEnd = Palette.Accent,
                Sideways = true,
            }
        );
        var knob = Shape(Skin.Knob.Normal);
        knob.Rect.Pin(Anchor.Center, Vector2.Zero, new Vector2(KnobSize));
        // Half a knob (28 / 2 = 14) stays free at either side, so that a knob centred on an end of
        // the track still lies within the slider. The vertical inset leaves TrackHeight out of a
        // height of SmallControl.
        var track = Shape(Surfaces.Well with { Radius = Surfaces.Round, Border = Palette.Line })
            .Stretched(new Edges(KnobSize / 2, (Sizes.SmallControl - TrackHeight) / 2))
            .Holding(fill.Stretched(), knob);

        var slider = Element("Slider", new Slider { FillRect = fill.Rect, Handle = knob.Rect });
        // The skin's states are drawn on the knob alone. Skinned would put the box on the
        // control's own element, so the parts are joined by hand here.
        slider.With(new SkinnedControl(slider, knob, Skin.Knob, slider.With(new Group())));
        if (onChanged is not null)
            slider.Changed.Bind(onChanged);
        // The track's vertical inset is reckoned from this same height, so the two must change
        // together.
        return slider.Holding(track).Tall(Sizes.SmallControl).AtLeast(width: ButtonWidth / 2);
    }

    /// <summary>A slider of whole numbers between two stepping arrows, with its value beside it.</summary>
    public static SliderValueRedrawer AmountSlider(Action? onChanged = null, SliderType type = default)
    {
        var slider = Slider().Grow();
        // No range is set here. Callers can reach the slider through thisSlider of the returned
        // component.
        slider.WholeNumbers = true;
        var amount = new SliderValueRedrawer
        {
            thisSlider = slider,
            textValue = Value("0").Large().AtRight(),
            sliderType = type,
        };
        slider.Changed.Bind(_ => amount.RedrawValue());
        if (onChanged is not null)
            slider.Changed.Bind(_ => onChanged());

        // One controller on the slider serves both arrows, which differ only in the methods they
        // are handed.
        var steps = slider.With(new SliderArrowController { slider = slider });
        return Row(
                Arrow(Icons.Minus, steps.LeftArrowClick, steps.DownLeftButton, steps.HoldDownLeftButtin),
                slider,
                Arrow(Icons.Plus, steps.RightArrowClick, steps.DownRightButton, steps.HoldDownRightButtin),
                amount.textValue.AtLeast(width: Sizes.Control)
            )
            .Spaced(Space.Small)
            .With(amount);
    }

    /// <summary>A caption with a switch at its right. The whole line can be clicked.</summary>
    public static Toggle Toggle(string key, Action<bool>? onChanged = null)
    {
        const float width = 64;
        const float height = 34;
        var light = Shape(Skin.Button.Round().Selected with { GlowSize = Space.Small }).Stretched();
        var knob = Shape(Surfaces.Solid(Color.White, Surfaces.Round)).Sized(height - 10).Pinned(Anchor.Center);
        var track = Shape(Surfaces.Well with { Radius = Surfaces.Round, Border = Palette.Accent.WithAlpha(0.45f) });
        var line = Row(Text(key).Grow(), track.Sized(width, height).Holding(light, knob));

        var toggle = Skinned(line.Padded(new Edges(Space.Medium, Space.Tiny)), new Toggle(), Skin.Row);
        // The knob is 34 - 10 = 24 wide, which leaves 5 above and below it. A travel of 64 - 34 =
        // 30 leaves the same 5 at each end: 5 + 24 + 30 + 5 = 64.
        toggle.With(new SwitchLook(toggle, light, knob, travel: width - height));
        // Toggles do not pass through Pressable, which gives buttons their click sound, so the
        // sound is bound here, to the change of value.
        toggle.Changed.Bind(_ => PlayClick());
        if (onChanged is not null)
            toggle.Changed.Bind(onChanged);
        return toggle.AtLeast(height: Sizes.Control).Named(key);
    }

    /// <summary>Turns any element into a toggle. Showing whether it is on is left to the caller.</summary>
    public static Toggle Switch(Component content, Skin skin)
    {
        var toggle = Skinned(content, new Toggle(), skin);
        toggle.Changed.Bind(_ => PlayClick());
        return toggle;
    }

    /// <summary>A choice between two arrows, which are named after it: "Language/Left" and "Language/Right".</summary>
    public static UiListChanger Chooser(string name)
    {
        var chooser = new UiListChanger
        {
            title = Value().Centered(),
            toTheLeft = IconButton(Icons.Left, size: Sizes.SmallControl).Named($"{name}/Left"),
            toTheRight = IconButton(Icons.Right, size: Sizes.SmallControl).Named($"{name}/Right"),
        };
        // The padding makes up the difference between the small arrows and a full control, so the
        // row comes out as high as Sizes.Control.
        return Row(chooser.toTheLeft, chooser.title.Grow(), chooser.toTheRight)
            .Padded((Sizes.Control - Sizes.SmallControl) / 2)
            .Backed(Surfaces.Well)
            .Named(name)
            .With(chooser);
    }

    /// <summary>A line of a form: a name, and a control that lines up with those of the other lines.</summary>
    public static Row Field(string key, Component control) => Row(Text(key).Muted().Grow(2), control.Grow(3));

    /// <summary>
    /// The button itself gets only the common click sound from IconButton. Stepping goes through
    /// the SliderArrow beside it, which tells a click, a press and a hold apart.
    /// </summary>
    private static Button Arrow(Sprite icon, Action onClick, Action onDown, Action onHeld)
    {
        var button = IconButton(icon, size: Sizes.SmallControl);
        var arrow = button.With(new SliderArrow());
        arrow.OnClick.Bind(onClick);
        arrow.OnDown.Bind(onDown);
        arrow.OnHoldDown.Bind(onHeld);
        return button;
    }
}
