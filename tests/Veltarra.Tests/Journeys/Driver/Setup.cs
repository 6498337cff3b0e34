namespace Veltarra.Tests.Journeys.Driver;

/// <summary>The machine at which a <see cref="Player"/> sits.</summary>
public sealed record Setup
{
    /// <summary>The system's language, as two letters.</summary>
    public string Language { get; init; } = Screenshots.Language ?? "en";

    public Vector2 WindowSize { get; init; } = Screenshots.WindowSize ?? new Vector2(1280, 720);
    public int Seed { get; init; } = 1;

    /// <summary>Something to play in place of the real game.</summary>
    public GameContent? Content { get; init; }

    /// <summary>Replaces parts of the host, at every start.</summary>
    public Func<Host, Host> Adjust { get; init; } = host => host;
}
