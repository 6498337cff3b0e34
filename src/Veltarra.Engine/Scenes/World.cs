/*
 * Holds the root objects and passes engine notices on to components. Enlist parks an unstarted
 * component in a queue and puts a started one in the notice lists, from which Dismiss takes it out
 * again. Send drains the start queue before a recurring notice, and doomed components and objects
 * wait in two queues until DestroyDoomed runs. ReplaceScene swaps the non-persistent roots for new
 * ones.
 */
namespace Veltarra.Engine.Scenes;

/// <summary>The objects that are in play, and the lists through which the loop reaches their components.</summary>
internal sealed class World
{
    /// <summary>
    /// The list at index i serves the notice whose number is i, so Send can index with a plain
    /// cast.
    /// </summary>
    private readonly NoticeList[] recurring =
    [
        .. Enumerable.Range(0, Notices.RecurringCount).Select(notice => new NoticeList((Notice)notice)),
    ];

    private readonly Queue<Component> pendingStarts = new();
    private readonly Queue<Component> doomedComponents = new();
    private readonly Queue<SceneObject> doomedObjects = new();
    private readonly Stack<List<Component>> spareLists = new();

    public List<SceneObject> Roots { get; } = [];
    public Lookout Lookout { get; } = new();

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            pendingStarts.Enqueue(component);
            return;
        }

        foreach (var list in recurring)
            list.Add(component);
        if (component.Hears(Notice.BecameVisible) || component.Hears(Notice.BecameInvisible))
            Lookout.Watch(component);
    }

    public void Dismiss(Component component)
    {
        if (!component.HasStarted)
            return;

        foreach (var list in recurring)
            list.Remove(component);
        Lookout.Forget(component);
    }

    public void RunPendingStarts()
    {
        // A start may enqueue further components; they run in this same drain, in order of
        // arrival.
        while (pendingStarts.TryDequeue(out var component))
            component.Start();
    }

    public void Send(Notice notice)
    {
        if ((int)notice < Notices.RecurringCount)
        {
            RunPendingStarts();
            recurring[(int)notice].Send();
            return;
        }

        foreach (var component in Stage.FindAll<Component>())
        {
            // FindAll took a snapshot, and an earlier receiver may have stopped this component
            // since.
            if (component.IsRunning)
                component.Send(notice);
        }
    }

    /// <summary>Visits the components that the tree has now, in tree order, whatever the visits do to it.</summary>
    public void Visit(SceneObject tree, Action<Component> visit)
    {
        // A visit may itself lead to another Visit, so each call under way needs a list of its
        // own.
        var components = spareLists.TryPop(out var spare) ? spare : [];
        tree.CollectInChildren(components, includeInactive: true);
        foreach (var component in components)
            visit(component);
        components.Clear();
        spareLists.Push(components);
    }

    public void Doom(Component component) => doomedComponents.Enqueue(component);

    public void Doom(SceneObject sceneObject) => doomedObjects.Enqueue(sceneObject);

    public void DestroyDoomed()
    {
        // Destroying may doom more, so rounds go on until both queues are empty. For an object
        // already destroyed along with its ancestor, DestroyNow returns at once.
        while (doomedComponents.Count + doomedObjects.Count > 0)
        {
            while (doomedComponents.TryDequeue(out var component))
                component.SceneObject.DestroyNow(component);
            while (doomedObjects.TryDequeue(out var sceneObject))
                sceneObject.DestroyNow();
        }
    }

    /// <summary>Puts a scene in place of the old one. All its objects are in play before the first one is told.</summary>
    public void ReplaceScene(List<SceneObject> roots)
    {
        // Searched afresh each time, since a farewell may change Roots; DestroyNow takes the root
        // out of the list, which lets the loop end.
        while (Roots.Find(static root => !root.IsPersistent) is { } root)
            root.DestroyNow();

        roots.ForEach(static root => root.EnterAsRoot());
        roots.ForEach(static root => root.SendOwedNotices());
    }
}
