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

    public static LowHealthMarker LowHealth(float size = Sizes.Icon)
    {
        var icon = Kit.Icon(Icons.Hull, size).Hidden();
        return Kit.Row(icon)
            .Named("Low hull")
            .With(
                new LowHealthMarker
                {
                    _healthWarning = icon,
                    _warning = Palette.Amber,
                    _criticalWarning = Palette.Bad,
                }
            );
    }

    public static LowFuelMarker LowFuel(float size = Sizes.Icon)
    {
        var icon = Kit.Icon(Icons.Fuel, size).Hidden();
        return Kit.Row(icon)
            .Named("Low fuel")
            .With(
                new LowFuelMarker
                {
                    _fuelWarning = icon,
                    _warning = Palette.Amber,
                    _criticalWarning = Palette.Bad,
                }
            );
    }
}
