/*
 * Describes the sky as plain data: nebula colours with a seed, star layers, and planets given by
 * direction instead of position. Belt is built once, when the class is initialised, and Roots.Sky
 * puts it into the backdrop behind both the title and the station.
 */
namespace Veltarra.Content.Scenes;

public static class Skies
{
    /// <summary>
    /// The sky over the belt. The pilot's camera looks down, so the giant and its moons hang low; the station's
    /// camera also sees the horizon, and finds a world there.
    /// </summary>
    public static Sky Belt { get; } =
        new()
        {
            Nebula = new Nebula(
                Void: Color.Hex(0x090D22),
                Cool: Color.Hex(0x1568A6),
                Warm: Color.Hex(0x742E92),
                Core: Color.Hex(0xF08A78),
                Seed: 7
            ),
            StarLayers = [500, 1400, 4000],
            Planets =
            [
                new Planet
                {
                    // Of the three depressions, 20 puts the second planet nearest the horizon and
                    // 38 puts the third lowest.
                    Direction = Towards(heading: 27, depression: 27),
                    Radius = 6,
                    Lowlands = Color.Hex(0x27467E),
                    Highlands = Color.Hex(0x86B4CC),
                    Atmosphere = Color.Hex(0x7CC4FF, 0.55f),
                    Rings = Color.Hex(0xB4A8C8, 0.62f),
                    Banding = 1,
                },
                new Planet
                {
                    Direction = Towards(heading: 215, depression: 20),
                    Radius = 4.5f,
                    Lowlands = Color.Hex(0x6E2F2A),
                    Highlands = Color.Hex(0xC88E62),
                    Atmosphere = Color.Hex(0xFF9A78, 0.6f),
                    Banding = 0.15f,
                },
                new Planet
                {
                    Direction = Towards(heading: 100, depression: 38),
                    Radius = 1.6f,
                    Lowlands = Color.Hex(0x56505E),
                    Highlands = Color.Hex(0xB0A8B4),
                },
            ],
        };

    /// <summary>
    /// Takes degrees. Rotating the forward axis keeps its length, so the result is a pure
    /// direction: 0 and 0 give forward itself, and heading 215 points 35 degrees past straight
    /// behind.
    /// </summary>
    private static Vector3 Towards(float heading, float depression) =>
        Quaternion.Euler(depression, heading, 0).Rotate(Vector3.Forward);
}
