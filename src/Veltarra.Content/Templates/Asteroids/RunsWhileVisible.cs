namespace Veltarra.Content.Templates;

/// <summary>Lets another component run only while a camera sees this object, so that it costs nothing out of sight.</summary>
public sealed class RunsWhileVisible : Component
{
    private readonly Component target;

    public RunsWhileVisible(Component target) => (this.target, target.Enabled) = (target, false);

    protected override void OnBecameVisible() => target.Enabled = true;

    protected override void OnBecameInvisible() => target.Enabled = false;
}
