namespace Veltarra.Engine.Services;

/// <summary>The screens that the local services show. A game draws them in its own style; each is an inert tree.</summary>
public sealed record ServiceScreens
{
    /// <summary>Must not add the playback to the tree: the service does that.</summary>
    public Func<VideoPlayback, SceneObject> Video { get; init; } = _ => new SceneObject("Video");

    /// <summary>Gets the player's name and best score, if there is one. The screen closes itself.</summary>
    public Func<string, long?, SceneObject>? Leaderboard { get; init; }
}
