namespace Veltarra.Content.Templates;

/// <summary>Scales an effect of radius 1 so that it surrounds the ship that it hangs on.</summary>
internal sealed class EnclosesHull : Component
{
    private const float Clearance = 1.25f;

    protected override void OnStarted()
    {
        if (SceneObject.GetInParents<ShipController>()?.Get<BoxCollider>() is not { } hull)
            return;

        Placement.LocalPosition = hull.Center;
        Placement.LocalScale = new Vector3(hull.Size.XZ.Length() / 2 * Clearance);
    }
}
