using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The marks that draw the eye: to the selected target, and to a ship that is running out of something.</summary>
public static class Markers
{
    private const float TargetSize = 176;

    /// <summary>Hidden until it is given a target. It goes straight under a canvas or a sheet.</summary>
    public static UIMarker Target()
    {
        var frame = Kit.Icon(Icons.Brackets).Tinted(Palette.Amber).Stretched();
        var arrow = Kit.Icon(Icons.Play).Tinted(Palette.Amber).Stretched(TargetSize / 3);
        var pointer = UiRect.Create("Target marker").Sized(TargetSize).Holding(frame, arrow).Floating().Hidden();
        return pointer.With(
            new UIMarker
            {
                pointer = pointer,
                frame = frame.Whole,
                arrow = arrow.Whole,
            }
        );
    }

    public static LowHealthMarker LowHealth(float size = Sizes.Icon) =>
        LowStat(
            "Low hull",
            Icons.Hull,
            size,
            (icon, warning, critical) =>
                new LowHealthMarker
                {
                    _healthWarning = icon,
                    _warning = warning,
                    _criticalWarning = critical,
                }
        );

    public static LowFuelMarker LowFuel(float size = Sizes.Icon) =>
        LowStat(
            "Low fuel",
            Icons.Fuel,
            size,
            (icon, warning, critical) =>
                new LowFuelMarker
                {
                    _fuelWarning = icon,
                    _warning = warning,
                    _criticalWarning = critical,
                }
        );

    /// <summary>A hidden sign in a row of its own, in the colours that every such marker shares.</summary>
    /// <param name="marker">Makes the marker from its icon and its two colours, the warning's and the critical one's.</param>
    private static T LowStat<T>(string name, Sprite sign, float size, Func<Image, Color, Color, T> marker)
        where T : LowStatMarker
    {
        var icon = Kit.Icon(sign, size).Hidden();
        return Kit.Row(icon).Named(name).With(marker(icon, Palette.Amber, Palette.Bad));
    }
}
