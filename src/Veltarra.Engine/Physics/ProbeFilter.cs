/*
 * Decides which colliders a ray or sphere query may report: active ones on the chosen layers,
 * triggers only on request.
 */
namespace Veltarra.Engine.Physics;

internal readonly record struct ProbeFilter(LayerMask Layers, bool Triggers)
{
    public bool Admits(Collider collider) =>
        collider.SceneObject.IsActive
        && Layers.Contains(collider.SceneObject.Layer)
        && (Triggers || !collider.IsTrigger);
}
