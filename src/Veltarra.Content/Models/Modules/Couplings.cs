using static Veltarra.Content.Models.Solids;

namespace Veltarra.Content.Models;

/// <summary>The collars and tubes that make any module fit any other.</summary>
internal static class Couplings
{
    /// <summary>Its mating face is at the origin and looks forward. While nothing hangs there, a hatch shows.</summary>
    public static Shape Collar(PortSize size) =>
        size switch
        {
            PortSize.Large => Collar(5, 0.8f, Paint.Cyan),
            PortSize.Small => Collar(2.5f, 0.5f, Paint.Amber),
            _ => Collar(3.2f, 0.3f, Paint.Green),
        };

    /// <summary>A crew passage along the forward axis.</summary>
    public static Shape Passage(float from, float to) =>
        Lathe(8, Paint.Hull, (from, 3.9f), (to, 3.9f)).WithSides(Paint.Windows).WithTop(Paint.Machinery);

    private static Shape Collar(float radius, float depth, Paint lamp) =>
        Lathe(
                8,
                Paint.Frame,
                (-4, 0.74f),
                (-2.8f, 1, Paint.Steel),
                (-1.2f, 1, lamp),
                (-0.7f, 0.96f, Paint.Dark),
                (0, 0.92f),
                (0, 0.7f, Paint.Dark),
                (-0.6f, 0.62f, lamp),
                (-0.6f, 0.54f, Paint.Steel),
                (-0.3f, 0.3f)
            )
            .Scaled(radius, radius, depth);
}
