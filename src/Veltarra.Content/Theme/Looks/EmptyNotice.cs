namespace Veltarra.Content.Theme;

/// <summary>Sits on a list's content, and shows the reason while no row is to be seen.</summary>
internal sealed class EmptyNotice(SceneObject reason) : Component
{
    protected override void OnEnabled() => OnChildrenChanged();

    protected override void OnChildrenChanged() =>
        reason.SetActive(!SceneObject.Children.Any(static row => row.IsActiveSelf && !row.IsDoomed));
}
