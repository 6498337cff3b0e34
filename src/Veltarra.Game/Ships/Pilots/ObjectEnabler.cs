namespace Veltarra.Game.Ships;

/// <summary>Makes a whole ship untouchable or see-through, for road rides, landings and take-offs.</summary>
public sealed class ObjectEnabler : Component
{
    private readonly List<MeshRenderer> renderers = [];
    private bool isTransparent;

    public bool CollidersEnabled { get; set; } = true;

    public void SwitchColliders(bool enabled)
    {
        CollidersEnabled = enabled;
        foreach (var collider in SceneObject.GetAllInChildren<Collider>(includeInactive: true))
            collider.Enabled = enabled;
    }

    public void SwitchTransparent(float alpha)
    {
        if (isTransparent != alpha < 1)
        {
            isTransparent = alpha < 1;
            foreach (var renderer in Renderers())
                renderer.IsBlended = isTransparent;
        }

        ChangeAlpha(alpha);
    }

    public void ChangeAlpha(float alpha)
    {
        foreach (var renderer in Renderers())
            renderer.Alpha = alpha;
    }

    // Gathered afresh, because a pilot outlives the ships that it flies.
    private List<MeshRenderer> Renderers()
    {
        renderers.Clear();
        SceneObject.CollectInChildren(renderers, includeInactive: true);
        return renderers;
    }
}
