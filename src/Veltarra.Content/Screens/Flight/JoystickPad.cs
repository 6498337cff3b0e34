using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The disc that steers the ship, with the keys that move it around its rim.</summary>
public static class JoystickPad
{
    private const float Size = 232;
    private const float KnobSize = 84;

    /// <summary>Short enough that two keys together still give full thrust and a full turn.</summary>
    private const float Travel = Size * 0.35f;

    public static JoistickMove Build()
    {
        var knob = Kit.Shape(Skin.Button.Round().Hovered).Sized(KnobSize).Pinned(Anchor.Center).Named("Stick");
        knob.Holding(Kit.Icon(Icons.Ship).Tinted(Palette.Text).Stretched(KnobSize / 4));
        var pad = Kit.Shape(Surfaces.Panel.Tinted(Color.White.WithAlpha(0.75f)) with { Radius = Surfaces.Round })
            .Sized(Size)
            .Named("Joystick")
            .Holding(Cap(Key.W, 0, 1), Cap(Key.A, -1, 0), Cap(Key.S, 0, -1), Cap(Key.D, 1, 0), knob);
        pad.CatchesPointer = true;
        pad.With(new KeyStick());
        return pad.With(
            new JoistickMove
            {
                stickImaje = knob,
                movementRange = Travel,
                deadZoneHorizontal = 0.08f,
                deadZoneVertical = 0.08f,
            }
        );
    }

    private static Row Cap(Key key, float x, float y) => Kit.KeyCap(key).Pinned(Anchor.Center, x * Travel, y * Travel);
}
