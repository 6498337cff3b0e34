namespace Veltarra.Game.Areas;

/// <summary>A plain alternative to <see cref="VirtualCameraFollow"/>: it moves and zooms only when told to.</summary>
public sealed class CameraFollow : Component
{
    public required Vector3 offset;
    public float zoomModifierSpeed = 0.1f;
    public float minZoom = 15;
    public float maxZoom = 50;

    public void SetTarget(PlayersShipController controller)
    {
        var body = controller.thisRigidbody;
        Placement.Position = body.Position + body.Rotation.Rotate(offset);
        Placement.LookAt(body.Position);
    }

    public void Zoom() => Camera.Main?.FieldOfView = Scalar.Lerp(minZoom, maxZoom, AreaZoom.Follow(zoomModifierSpeed));
}
