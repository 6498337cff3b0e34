namespace Veltarra.Engine.Scenes;

/// <summary>
/// A node of the scene's tree. A new one is inert: its components hear nothing until the tree is put in play, by a
/// scene, a <see cref="Template{T}"/>, <see cref="Stage.Add"/> or a parent that is in play.
/// </summary>
public sealed partial class SceneObject : IDestroyable
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool doomed;
    private bool dying;

    public SceneObject(string name)
    {
        Name = name;
        Placement = new Placement(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Placement Placement { get; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The live list: index it in code that runs every frame, and copy it to re-parent while looping.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public Layer Layer
    {
        get;
        set
        {
            field = value;
            Send(Notice.LayerChanged);
        }
    }

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In play, and switched on like all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsInPlay { get; private set; }
    public bool IsPersistent { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Marked, itself or through an ancestor, for destruction at the end of this frame.</summary>
    public bool IsDoomed => doomed || Parent is { IsDoomed: true };

    /// <summary>The template that built the tree of which this is the top.</summary>
    public Template? Source { get; internal set; }

    /// <summary>Its place among its siblings, which is also layout and drawing order. Writes are clamped.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.Send(Notice.ChildrenChanged);
        }
    }

    private static World World => Runtime.Current.World;

    private List<SceneObject>? Siblings => Parent?.children ?? (IsInPlay ? World.Roots : null);

    /// <summary>On an active object, creation and enable have run when this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adds an empty child.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { Layer = Layer, Placement = { LocalPosition = localPosition } });

    /// <summary>Adds the tree as the last child, with the local pose that it has.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Makes it the parent's last child, or a root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent == this || parent.IsInside(this) || parent.IsDestroyed))
            throw new InvalidOperationException($"{this} cannot become a child of {parent}.");

        var (former, wasActive) = (Parent, IsActive);
        var pose = (Placement.Position, Placement.Rotation, Placement.Scale);
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        Spread(parent?.IsInPlay ?? IsInPlay);

        if (keepWorldPose)
            Placement.SetWorld(pose.Position, pose.Rotation, pose.Scale);
        else
            Placement.Invalidate();

        if (wasActive)
            World.Visit(this, static component => SendIfRunning(component, Notice.ParentChanged));
        former?.Send(Notice.ChildrenChanged);
        parent?.Send(Notice.ChildrenChanged);
        if (wasActive != IsActive)
            SendOwedNotices();
    }

    public void MoveFirst() => SiblingIndex = 0;

    public void MoveLast() => SiblingIndex = int.MaxValue;

    public bool IsInside(SceneObject ancestor) =>
        Parent is not null && (Parent == ancestor || Parent.IsInside(ancestor));

    public void SetActive(bool active)
    {
        if (active == IsActiveSelf || IsDestroyed)
            return;

        var wasActive = IsActive;
        IsActiveSelf = active;
        Spread(IsInPlay);
        Parent?.Send(Notice.ChildrenChanged);
        if (wasActive != IsActive)
            SendOwedNotices();
    }

    /// <summary>For builders: switches the object off and hands it on.</summary>
    public SceneObject Hidden()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Keeps this root object and its tree through every scene change.</summary>
    public void MakePersistent()
    {
        if (Parent is not null)
            throw new InvalidOperationException($"Only a root can be persistent, and {this} is none.");
        IsPersistent = true;
    }

    /// <summary>Destroys the tree at the frame's end. Until then it works on, but not in layouts or contacts.</summary>
    public void Destroy()
    {
        if (doomed || IsDestroyed)
            return;

        doomed = true;
        World.Doom(this);
        Parent?.Send(Notice.ChildrenChanged);
    }

    /// <summary>Destroys the tree after so many scaled seconds.</summary>
    public void Destroy(float delay) =>
        Runtime.Current.Scheduler.Schedule(
            new ScheduledCall(Destroy, interval: null),
            Runtime.Current.Time.Elapsed + delay
        );

    public void DestroyChildren() => children.ForEach(static child => child.Destroy());

    public void DestroyNow()
    {
        if (dying || IsDestroyed)
            return;

        dying = doomed = true;
        Spread(IsInPlay);
        SendOwedNotices();
        World.Visit(this, static component => component.SayFarewell());

        // What is destroyed stays readable, so it keeps its last pose.
        var (former, position, rotation, scale) = (Parent, Placement.Position, Placement.Rotation, Placement.Scale);
        Siblings?.Remove(this);
        Parent = null;
        Placement.SetWorld(position, rotation, scale);
        Bury();
        former?.Send(Notice.ChildrenChanged);
    }

    /// <summary>Its path from the root.</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow(Component component)
    {
        component.SayFarewell();
        component.Bury();
        components.Remove(component);
    }

    internal void EnterAsRoot()
    {
        if (IsInPlay || Parent is not null)
            throw new InvalidOperationException($"{this} is not the top of an inert tree.");

        World.Roots.Add(this);
        Spread(inPlay: true);
    }

    internal void SendOwedNotices() => World.Visit(this, static component => component.Refresh());

    internal void Send(Notice notice)
    {
        for (var i = 0; i < components.Count; i++)
            SendIfRunning(components[i], notice);
    }

    private static void SendIfRunning(Component component, Notice notice)
    {
        if (component.IsRunning)
            component.Send(notice);
    }

    /// <summary>Brings the flags of the whole tree up to date, before any notice can look at them.</summary>
    private void Spread(bool inPlay)
    {
        IsInPlay = inPlay;
        IsActive = inPlay && IsActiveSelf && !dying && (Parent?.IsActive ?? true);
        if (!IsActive)
            components.ForEach(static component => component.StopAllRoutines());
        foreach (var child in children)
            child.Spread(inPlay);
    }

    private void Bury()
    {
        (IsDestroyed, IsInPlay) = (true, false);
        components.ForEach(static component => component.Bury());
        children.ForEach(static child => child.Bury());
    }
}
