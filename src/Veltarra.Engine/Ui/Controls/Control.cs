namespace Veltarra.Engine.Ui;

/// <summary>Something that the player operates. It catches the pointer on its rectangle and has no look of its own.</summary>
public abstract class Control : UiComponent, IPressHandler, IReleaseHandler, IClickHandler, IHoverHandler
{
    private PointerEvent? holder;

    protected Control() => CatchesPointer = true;

    /// <summary>Raised when it is shown, and whenever its state, hover or selection changes.</summary>
    public event Action<ControlState>? StateChanged;

    /// <summary>Its own switch. When off it ignores clicks, but still blocks what lies behind.</summary>
    public bool Interactable
    {
        get;
        set => Restate(ref field, value);
    } = true;

    /// <summary>The chosen one of several tabs or rows. It changes only the look.</summary>
    public bool Selected
    {
        get;
        set => Restate(ref field, value);
    }

    public bool IsHovered
    {
        get;
        private set => Restate(ref field, value);
    }

    /// <summary>Its own switch and those of all groups around it are on.</summary>
    public bool IsInteractable => Interactable && (!IsAttached || Group.AllowsUseAt(SceneObject));

    public ControlState State =>
        !IsInteractable ? ControlState.Disabled
        : holder is not null ? ControlState.Pressed
        : Selected ? ControlState.Selected
        : IsHovered ? ControlState.Hover
        : ControlState.Normal;

    private (ControlState, bool, bool)? Announced { get; set; }

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        Restate(ref holder, pointer);
        if (IsInteractable)
            OnPressed(pointer);
    }

    void IReleaseHandler.OnRelease(PointerEvent pointer) => LetGo(pointer);

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            OnClicked();
    }

    void IHoverHandler.OnHover(bool isOver) => IsHovered = isOver;

    internal void LetGo(PointerEvent pointer)
    {
        if (holder == pointer)
            Restate(ref holder, null);
    }

    internal void RefreshState()
    {
        if (!IsRunning || Announced == (State, IsHovered, Selected))
            return;

        Announced = (State, IsHovered, Selected);
        StateChanged?.Invoke(State);
    }

    protected virtual void OnPressed(PointerEvent pointer) { }

    protected virtual void OnClicked() { }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        RefreshState();
    }

    // Hidden, it still hears that the mouse has left; switched off, it does not.
    protected override void OnDisabled() => (holder, Announced, IsHovered) = (null, null, IsHovered && Enabled);

    protected override void OnParentChanged() => RefreshState();

    private void Restate<T>(ref T stored, T value)
    {
        stored = value;
        RefreshState();
    }
}
