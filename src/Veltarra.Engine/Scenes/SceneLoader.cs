namespace Veltarra.Engine.Scenes;

internal sealed class SceneLoader(IReadOnlyList<Scene> scenes, World world)
{
    private SceneLoad? pending;

    public string CurrentName { get; private set; } = "";

    public bool IsLoading => pending is not null;

    /// <summary>Told as soon as a scene has taken the place of the last one, before its first frame.</summary>
    public event Action? Replaced;

    public Scene? Find(string name) => scenes.FirstOrDefault(scene => scene.Name == name);

    /// <summary>A later load replaces one that is still under way.</summary>
    public SceneLoad Load(string name, bool held) =>
        pending = new SceneLoad(Find(name) ?? throw new ArgumentException($"There is no scene \"{name}\"."), held);

    public void Advance()
    {
        if (pending is not { } load || !load.Advance())
            return;

        pending = null;
        CurrentName = load.Scene.Name;
        world.ReplaceScene(load.Roots);
        Replaced?.Invoke();
    }
}
