namespace Veltarra.Engine.Scenes;

/// <summary>One behaviour of a <see cref="Scenes.SceneObject"/>. It pays only for the notices that it overrides.</summary>
public abstract partial class Component : IDestroyable
{
    private readonly int heard;
    private SceneObject? owner;
    private bool created;
    private bool doomed;
    private bool leaving;

    protected Component() => heard = Notices.HeardBy(GetType());

    public SceneObject SceneObject =>
        owner ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an object yet.");

    public Placement Placement => SceneObject.Placement;
    public bool IsDestroyed { get; private set; }

    /// <summary>The component's own switch. Switching it off stops its notices, but not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Marked for destruction at the end of this frame.</summary>
    public bool IsDoomed => doomed || SceneObject.IsDoomed;

    internal bool IsAttached => owner is not null;
    internal bool HasStarted { get; private set; }

    /// <summary>Its place in each of the world's recurring notice lists.</summary>
    internal NoticeSlots Slots;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>()
        where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>()
        where T : class => SceneObject.Require<T>();

    /// <summary>Destroys this component alone, at the frame's end.</summary>
    public void RemoveComponent()
    {
        if (doomed || IsDestroyed)
            return;

        doomed = true;
        Runtime.Current.World.Doom(this);
    }

    public override string ToString() => $"{GetType().Name} on {owner?.ToString() ?? "no object"}";

    /// <summary>Once, when its object is first active in a scene, even if the component is switched off.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame or physics notice.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Each frame, once the camera is in its final place.</summary>
    protected virtual void OnAfterCamera() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only if it was created. The component still exists during this call.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The pose of its object or of an ancestor was written.</summary>
    protected virtual void OnMoved() { }

    /// <summary>Its object or an ancestor got another parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>A child came, went, was doomed, changed places or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnLayerChanged() { }

    /// <summary>The meshes of its object's tree (without any, its position) have come into some camera's view.</summary>
    protected virtual void OnBecameVisible() { }

    /// <summary>Follows each visible notice: when no camera sees it any more, or when it is hidden or destroyed.</summary>
    protected virtual void OnBecameInvisible() { }

    /// <summary>The window was minimised or is closing; the loop stands still after this.</summary>
    protected virtual void OnPaused() { }

    protected virtual void OnResumed() { }

    /// <summary>The window lost the focus; the loop stands still after this.</summary>
    protected virtual void OnFocusLost() { }

    protected virtual void OnFocusGained() { }

    internal bool Hears(Notice notice) => (heard >> (int)notice & 1) != 0;

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second object.");
        owner = sceneObject;
    }

    /// <summary>Sends whatever notices are owed. A notice may switch things again, so each step looks afresh.</summary>
    internal void Refresh()
    {
        if (leaving)
            return;

        if (!created && SceneObject.IsActive)
        {
            created = true;
            Send(Notice.Created);
        }

        SetRunning(Enabled && SceneObject.IsActive && !leaving);
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning || IsDoomed)
            return;

        HasStarted = true;
        Runtime.Current.World.Enlist(this);
        Send(Notice.Started);
    }

    internal void SayFarewell()
    {
        leaving = true;
        SetRunning(false);
        if (!created)
            return;

        created = false;
        Send(Notice.Destroyed);
    }

    internal void Bury()
    {
        IsDestroyed = true;
        StopAllRoutines();
        CancelTimers();
    }

    internal void Send(Notice notice)
    {
        if (!Hears(notice))
            return;

        try
        {
            Dispatch(notice);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
            Runtime.Current.World.Enlist(this);
        else
            Runtime.Current.World.Dismiss(this);
        Send(running ? Notice.Enabled : Notice.Disabled);
    }

    private void Dispatch(Notice notice)
    {
        // csharpier-ignore
        switch (notice)
        {
            case Notice.PhysicsStep: OnPhysicsStep(); break;
            case Notice.Frame: OnFrame(); break;
            case Notice.LateFrame: OnLateFrame(); break;
            case Notice.AfterCamera: OnAfterCamera(); break;
            case Notice.Started: OnStarted(); break;
            case Notice.Created: OnCreated(); break;
            case Notice.Enabled: OnEnabled(); break;
            case Notice.Disabled: OnDisabled(); break;
            case Notice.Destroyed: OnDestroyed(); break;
            case Notice.Moved: OnMoved(); break;
            case Notice.ParentChanged: OnParentChanged(); break;
            case Notice.ChildrenChanged: OnChildrenChanged(); break;
            case Notice.LayerChanged: OnLayerChanged(); break;
            case Notice.BecameVisible: OnBecameVisible(); break;
            case Notice.BecameInvisible: OnBecameInvisible(); break;
            case Notice.Paused: OnPaused(); break;
            case Notice.Resumed: OnResumed(); break;
            case Notice.FocusLost: OnFocusLost(); break;
            case Notice.FocusGained: OnFocusGained(); break;
        }
    }
}
