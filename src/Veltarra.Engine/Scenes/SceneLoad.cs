namespace Veltarra.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where the progress of a held load stops.</summary>
    public const float ReadyProgress = 0.9f;

    /// <summary>Each slice costs a drawn frame, so a few large ones load sooner than many small ones.</summary>
    private const int RootsPerFrame = 16;

    /// <summary>A builder does not say how many roots it has, so progress is half-way after this many.</summary>
    private const float UsualHalf = 16;

    private readonly IEnumerator<SceneObject> builder;
    private bool built;

    internal SceneLoad(Scene scene, bool held) =>
        (Scene, IsHeld, builder) = (scene, held, scene.Build().GetEnumerator());

    public float Progress { get; private set; }
    public bool IsHeld { get; private set; }

    internal Scene Scene { get; }
    internal List<SceneObject> Roots { get; } = [];

    /// <summary>Lets the scene come into play at the next frame boundary at which it is built.</summary>
    public void Release() => IsHeld = false;

    /// <summary>Builds a slice of a held scene or the rest of a free one, and says whether it may now come into play.</summary>
    internal bool Advance()
    {
        for (var slice = 0; !built && (!IsHeld || slice < RootsPerFrame); slice++)
        {
            built = !builder.MoveNext();
            if (!built)
                Roots.Add(builder.Current);
        }

        Progress =
            !built ? ReadyProgress * Roots.Count / (Roots.Count + UsualHalf)
            : IsHeld ? ReadyProgress
            : 1;
        return built && !IsHeld;
    }
}
