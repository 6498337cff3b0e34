using Microsoft.Xna.Framework.Graphics;

namespace Veltarra.Desktop.Rendering;

/// <summary>Paints skies with shaders, which even in software is far quicker than doing it pixel by pixel here.</summary>
/// <param name="size">Of one face of the sky's cube, in pixels.</param>
internal sealed class SkyPainter(GraphicsDevice device, Square square, int size) : IDisposable
{
    // Planets have sharp edges, so they get more pixels to the degree than the nebula does.
    private const float Sharpness = 2.2f;

    private static readonly Vector3[] FaceDirections =
    [
        Vector3.Right,
        -Vector3.Right,
        Vector3.Up,
        -Vector3.Up,
        Vector3.Forward,
        -Vector3.Forward,
    ];

    private readonly Effect nebula = Shaders.Load(device, "Screen", "Nebula");
    private readonly Effect world = Shaders.Load(device, "Screen", "Planet");

    /// <summary>Where each of a sky's panels goes, with none of them painted yet.</summary>
    public PaintedSky Plan(Sky sky)
    {
        var inset = 1 - 2f / size;
        return new PaintedSky(
            sky,
            [.. FaceDirections.Select(direction => new SkyPanel(direction, Frame(direction, 1), inset, size, null))],
            [.. sky.Planets.Select(PlanPlanet)]
        );
    }

    /// <summary>
    /// Paints a band of a panel's rows, which must touch those painted before; each pixel comes out as it would in one
    /// go. It changes the target.
    /// </summary>
    public void Paint(PaintedSky sky, SkyPanel panel, (int From, int To) rows)
    {
        if (rows.From >= rows.To)
            return;

        panel.Picture ??= device.NewTarget(panel.Pixels, panel.Pixels);
        if (panel.Planet is { } planet)
            SetPlanet(planet, sky.Sky);
        else
            SetNebula(sky.Sky, panel);

        var band = rows.From == 0 && rows.To == panel.Pixels ? ((int, int)?)null : rows;
        square.Fill(panel.Picture, panel.Planet is null ? nebula : world, rows: band);
        panel.Add(rows);
    }

    public void Dispose()
    {
        nebula.Dispose();
        world.Dispose();
    }

    private static Matrix4x4 Frame(Vector3 direction, float halfWidth) =>
        Matrix4x4.CreateScale(halfWidth, halfWidth, 1) * Matrix4x4.CreateFromQuaternion(Quaternion.Looking(direction));

    private static float Radii(Planet planet) => planet.Rings.A > 0 ? 2.3f : 1.25f;

    private SkyPanel PlanPlanet(Planet planet)
    {
        var halfWidth = MathF.Tan(planet.Radius * Scalar.DegreesToRadians) * Radii(planet);
        var pixels = Math.Clamp((int)(halfWidth * size * Sharpness * 2), 64, 2 * size);
        return new SkyPanel(planet.Direction, Frame(planet.Direction, halfWidth), 1, pixels, planet);
    }

    private void SetNebula(Sky sky, SkyPanel face)
    {
        var gas = sky.Nebula;
        nebula.Set("One", Vector4.One);
        nebula.Set("Palette", gas.Void.Linear(), gas.Cool.Linear(), gas.Warm.Linear(), gas.Core.Linear());
        nebula.Set("Sun", new Vector4(sky.ToSun.Normalized, gas.Seed));
        nebula.Set("SunColor", sky.Sun.Linear());
        nebula.Set("Face", Frame(face.Direction, 1 / face.Inset));
    }

    private void SetPlanet(Planet planet, Sky sky)
    {
        var toSun = Quaternion.Looking(planet.Direction).Inverted.Rotate(sky.ToSun.Normalized);
        world.Set("One", Vector4.One);
        world.Set(
            "Palette",
            planet.Lowlands.Linear(),
            planet.Highlands.Linear(),
            planet.Atmosphere.Linear(),
            planet.Rings.Linear()
        );
        world.Set("ToSun", new Vector4(toSun, Radii(planet)));
        world.Set("Axis", new Vector4(planet.Axis.Normalized, planet.Banding));
    }
}
