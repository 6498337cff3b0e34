namespace Veltarra.Engine;

/// <summary>Everything a game hands to the engine.</summary>
public sealed record GameContent
{
    /// <summary>The game starts in the first of these.</summary>
    public IReadOnlyList<Scene> Scenes { get; init; } = [];
}
