using Veltarra.Content;

namespace Veltarra.Tests.Journeys.Driver;

/// <summary>The game without its welcome: no tutorial starts, so no story does, and no hint is shown.</summary>
public static class QuietGame
{
    public static GameContent Content()
    {
        var content = VeltarraGame.Content();
        return content with { Files = [.. content.Files.Where(file => file.Path != "Data/Tutorial/welcome.yaml")] };
    }
}
