namespace Veltarra.Engine.Ui;

/// <summary>Fades, disables or lets the pointer through a whole subtree.</summary>
public sealed class Group : Component
{
    public float Alpha
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>When off, the controls inside ignore clicks. They still block, and still hear of presses.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (IsRunning)
                RefreshControls();
        }
    } = true;

    /// <summary>When off, nothing inside catches the pointer.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static float AlphaAt(SceneObject? element) =>
        element is null ? 1 : (On(element)?.Alpha ?? 1) * AlphaAt(element.Parent);

    internal static bool AllowsUseAt(SceneObject? element) =>
        element is null || (On(element) is not { Interactable: false } && AllowsUseAt(element.Parent));

    internal static Group? On(SceneObject element) => element.Get<Group>() is { Enabled: true } group ? group : null;

    protected override void OnEnabled() => RefreshControls();

    protected override void OnDisabled() => RefreshControls();

    private void RefreshControls() =>
        Runtime.Current.World.Visit(SceneObject, static component => (component as Control)?.RefreshState());
}
