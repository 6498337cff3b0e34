namespace Veltarra.Game.Areas;

/// <summary>The area's camera: it trails the player's ship from behind and above, and zooms with a pinch.</summary>
public sealed class VirtualCameraFollow : Component
{
    private const float RatePerSmoothness = 10;

    public required CameraRig virtualCamera;

    /// <summary>In the ship's own frame.</summary>
    public required Vector3 offset;

    /// <summary>Higher is stiffer.</summary>
    public float smoothness = 2;

    /// <summary>Nearer to the ship than this, the camera moves more slowly.</summary>
    public float maxDistance = 10;

    public float zoomModifierSpeed = 0.1f;

    // The field of view in degrees, zoomed all the way in and out.
    public float minZoom = 15;
    public float maxZoom = 50;

    private PlayersShipController? target;
    private Vector3 lastTargetPosition;
    private Quaternion lastTargetRotation;

    private Vector3 Goal => lastTargetPosition + lastTargetRotation.Rotate(offset);

    public void SetTarget(PlayersShipController controller)
    {
        target = controller;
        virtualCamera.Follow = virtualCamera.LookAt = controller.Placement;
        Watch(controller.Placement);
        virtualCamera.Placement.Position = Goal;
        virtualCamera.Placement.LookAt(lastTargetPosition);
    }

    public void Zoom() => virtualCamera.FieldOfView = Scalar.Lerp(minZoom, maxZoom, AreaZoom.Follow(zoomModifierSpeed));

    protected override void OnCreated() => Zoom();

    protected override void OnFrame() => Zoom();

    protected override void OnLateFrame()
    {
        if (!target.Exists())
            return;

        var camera = virtualCamera.Placement;
        var gap = Scalar.InverseLerp(0, maxDistance, Vector3.Distance(lastTargetPosition, camera.Position));
        var share = Scalar.Clamp01(smoothness * RatePerSmoothness * gap * Clock.FrameTime);
        camera.Position = Vector3.Lerp(camera.Position, Goal, share);
        Watch(target.Placement);
        camera.LookAt(lastTargetPosition);
    }

    private void Watch(Placement ship) => (lastTargetPosition, lastTargetRotation) = (ship.Position, ship.Rotation);
}
