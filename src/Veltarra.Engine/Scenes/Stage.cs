namespace Veltarra.Engine.Scenes;

/// <summary>What is in play: the current scene and the persistent objects.</summary>
public static class Stage
{
    public static string SceneName => Runtime.Current.Loader.CurrentName;

    public static IReadOnlyList<SceneObject> Roots => Runtime.Current.World.Roots;

    public static bool HasScene(string name) => Runtime.Current.Loader.Find(name) is not null;

    /// <summary>The caller goes on in the old scene; the switch comes between frames, once a held load is released.</summary>
    public static SceneLoad Load(string name, bool held = false) => Runtime.Current.Loader.Load(name, held);

    /// <summary>Puts an inert tree in play as a root of the current scene.</summary>
    public static SceneObject Add(SceneObject tree)
    {
        tree.EnterAsRoot();
        tree.SendOwedNotices();
        return tree;
    }

    /// <summary>The first such component on an active object.</summary>
    public static T? Find<T>()
        where T : class =>
        Roots
            .Where(root => root.IsActive)
            .Select(root => root.GetInChildren<T>())
            .FirstOrDefault(found => found is not null);

    /// <summary>Every such component, in tree order.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots.Where(root => includeInactive || root.IsActive))
            root.CollectInChildren(found, includeInactive);
        return found;
    }
}
