namespace Veltarra.Engine.Tests;

/// <summary>A running game, and a diary of what its components were told.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<string> diary = [];

    protected EngineTest(GameContent? content = null) => Game = new TestGame(content);

    protected TestGame Game { get; private set; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but got {actual}.");

    /// <summary>Starts anew with these scenes. The first comes into play with the first frame.</summary>
    protected void StartWith(params Scene[] scenes)
    {
        Game.Dispose();
        Game = new TestGame(new GameContent { Scenes = scenes });
    }

    protected void Note(string entry) => diary.Add(entry);

    /// <summary>What has been noted since the last look.</summary>
    protected string Noted()
    {
        var entries = string.Join(", ", diary);
        diary.Clear();
        return entries;
    }

    /// <summary>What is noted during the next frames.</summary>
    protected string NotedIn(int frames)
    {
        diary.Clear();
        Game.RunFrames(frames);
        return Noted();
    }

    /// <summary>An inert object whose <see cref="Witness"/> notes the notices with these names.</summary>
    protected SceneObject Watched(string name, string notices = "")
    {
        var witness = new SceneObject(name).Add(new Witness());
        foreach (var notice in notices.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            witness.On(notice, () => Note($"{name} {notice}"));
        return witness.SceneObject;
    }
}
