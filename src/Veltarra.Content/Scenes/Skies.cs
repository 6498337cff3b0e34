namespace Veltarra.Content.Scenes;

public static class Skies
{
    /// <summary>
    /// The sky over the belt. The pilot's camera looks steeply down, so the giant and its moons hang low; the station's
    /// camera also sees the horizon, and finds a world there.
    /// </summary>
    public static Sky Belt { get; } =
        new()
        {
            Nebula = new Nebula(
                Void: Color.Hex(0x080B1C),
                Cool: Color.Hex(0x1670A8),
                Warm: Color.Hex(0x8A2F86),
                Core: Color.Hex(0xF09068),
                Seed: 7
            ),
            StarLayers = [500, 1400, 4000],
            Planets =
            [
                new Planet
                {
                    Direction = Towards(heading: 24, depression: 33),
                    Radius = 6,
                    Lowlands = Color.Hex(0x9A5A48),
                    Highlands = Color.Hex(0xE8C59A),
                    Atmosphere = Color.Hex(0xFFB890, 0.45f),
                    Rings = Color.Hex(0xC9B29C, 0.75f),
                    Banding = 1,
                },
                new Planet
                {
                    Direction = Towards(heading: 215, depression: 20),
                    Radius = 4.5f,
                    Lowlands = Color.Hex(0x143E78),
                    Highlands = Color.Hex(0x9CC8D8),
                    Atmosphere = Color.Hex(0x58B0FF, 0.9f),
                    Banding = 0.15f,
                },
                new Planet
                {
                    Direction = Towards(heading: 125, depression: 42),
                    Radius = 1.6f,
                    Lowlands = Color.Hex(0x56505E),
                    Highlands = Color.Hex(0xB0A8B4),
                },
            ],
        };

    private static Vector3 Towards(float heading, float depression) => Quaternion.Euler(depression, heading, 0).Rotate(Vector3.Forward);
}
