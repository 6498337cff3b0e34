namespace Veltarra.Tests.Journeys.Driver;

/// <summary>What scripts/screenshots.sh asks for. In an ordinary run all of it is null.</summary>
public static class Screenshots
{
    public static string? Folder => Environment.GetEnvironmentVariable("VELTARRA_SCREENSHOTS");

    public static string? Language => Environment.GetEnvironmentVariable("VELTARRA_LANGUAGE");

    public static Vector2? WindowSize =>
        Environment.GetEnvironmentVariable("VELTARRA_WINDOW")?.Split('x') is [var width, var height]
            ? new Vector2(int.Parse(width), int.Parse(height))
            : null;
}
