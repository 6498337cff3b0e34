using Microsoft.Xna.Framework.Graphics;

namespace Veltarra.Desktop.Rendering;

/// <summary>Paints skies with shaders, which even in software is far quicker than doing it pixel by pixel here.</summary>
/// <param name="size">Of one face of the sky's cube, in pixels.</param>
internal sealed class SkyPainter(GraphicsDevice device, Square square, int size) : IDisposable
{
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

    public PaintedSky Paint(Sky sky)
    {
        var gas = sky.Nebula;
        nebula.Set("One", Vector4.One);
        nebula.Set("Palette", gas.Void.Linear(), gas.Cool.Linear(), gas.Warm.Linear(), gas.Core.Linear());
        nebula.Set("Sun", new Vector4(sky.ToSun.Normalized, gas.Seed));
        nebula.Set("SunColor", sky.Sun.Linear());
        return new PaintedSky(
            [.. FaceDirections.Select(PaintFace)],
            [.. sky.Planets.Select(planet => PaintPlanet(planet, sky))]
        );
    }

    public void Dispose()
    {
        nebula.Dispose();
        world.Dispose();
    }

    private static Matrix4x4 Frame(Vector3 direction, float halfWidth) =>
        Matrix4x4.CreateScale(halfWidth, halfWidth, 1) * Matrix4x4.CreateFromQuaternion(Quaternion.Looking(direction));

    private SkyPanel PaintFace(Vector3 direction)
    {
        var inset = 1 - 2f / size;
        var picture = device.NewTarget(size, size);
        nebula.Set("Face", Frame(direction, 1 / inset));
        square.Fill(picture, nebula);
        return new SkyPanel(picture, Frame(direction, 1), inset);
    }

    private SkyPanel PaintPlanet(Planet planet, Sky sky)
    {
        // Planets have sharp edges, so they get more pixels to the degree than the nebula does.
        const float Sharpness = 2.2f;

        var radii = planet.Rings.A > 0 ? 2.3f : 1.25f;
        var halfWidth = MathF.Tan(planet.Radius * Scalar.DegreesToRadians) * radii;
        var pixels = Math.Clamp((int)(halfWidth * size * Sharpness * 2), 64, 2 * size);
        var picture = device.NewTarget(pixels, pixels);
        var toSun = Quaternion.Looking(planet.Direction).Inverted.Rotate(sky.ToSun.Normalized);

        world.Set("One", Vector4.One);
        world.Set(
            "Palette",
            planet.Lowlands.Linear(),
            planet.Highlands.Linear(),
            planet.Atmosphere.Linear(),
            planet.Rings.Linear()
        );
        world.Set("ToSun", new Vector4(toSun, radii));
        world.Set("Axis", new Vector4(planet.Axis.Normalized, planet.Banding));
        square.Fill(picture, world);
        return new SkyPanel(picture, Frame(planet.Direction, halfWidth), 1);
    }
}
