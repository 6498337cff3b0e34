namespace Veltarra.Engine;

/// <summary>Everything a game hands to the engine.</summary>
public sealed record GameContent
{
    /// <summary>The game starts in the first of these.</summary>
    public IReadOnlyList<Scene> Scenes { get; init; } = [];

    /// <summary>The YAML files with the assets, and any other texts that the game reads.</summary>
    public IReadOnlyList<ContentFile> Files { get; init; } = [];

    public ContentForms Forms { get; init; } = new();

    public ServiceScreens ServiceScreens { get; init; } = new();

    public LayerMatrix LayerMatrix { get; init; } = new();
}
