namespace Veltarra.Content.Sounds;

/// <summary>Keeps the machinery of a station panel humming for as long as the panel is shown.</summary>
internal sealed class WorkingSound(Action start, Action stop) : Component
{
    protected override void OnEnabled() => start();

    protected override void OnDisabled() => stop();
}
