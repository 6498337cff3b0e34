namespace Veltarra.Content.Theme;

/// <summary>Hides the other object for as long as its own is shown.</summary>
public sealed class Replaces(SceneObject other) : Component
{
    protected override void OnEnabled() => other.SetActive(false);

    protected override void OnDisabled() => other.SetActive(true);
}

/// <summary>Shows the other object for as long as its own is shown.</summary>
public sealed class Accompanies(SceneObject other) : Component
{
    protected override void OnEnabled() => other.SetActive(true);

    protected override void OnDisabled() => other.SetActive(false);
}
