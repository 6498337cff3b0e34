namespace Veltarra.Engine.Graphics;

/// <summary>
/// Hands its pose and lens to a camera once all else has moved. Rules place it themselves, unless it has an
/// <see cref="Orbit"/>. When a target is destroyed, the rig stays where it is.
/// </summary>
public sealed class CameraRig : Component
{
    /// <summary>Without one, it drives the main camera.</summary>
    public Camera? Camera { get; set; }

    /// <inheritdoc cref="Camera.FieldOfView"/>
    public float FieldOfView { get; set; } = 45;

    /// <summary>What the orbit circles.</summary>
    public Placement? Follow { get; set; }

    public Placement? LookAt { get; set; }
    public Orbit? Orbit { get; set; }

    /// <summary>Shows the target below the middle of the picture, to leave room ahead of it. 1 is the bottom edge.</summary>
    public float TargetDrop { get; set; }

    /// <summary>Shows the target left of the middle, to leave room for a panel at the right. 1 is the left edge.</summary>
    public float TargetShift { get; set; }

    internal void Drive()
    {
        if (Orbit is { } orbit)
            orbit.Move(Placement, Follow.OrNull()?.Position, LookAt.OrNull()?.Position, Clock.RealFrameTime);
        else if (LookAt.Exists())
            Placement.LookAt(LookAt.Position);

        if ((Camera ?? Camera.Main).OrNull() is not { } camera)
            return;

        var slope = MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians);
        var lift = Quaternion.Euler(
            -MathF.Atan(TargetDrop * slope) * Scalar.RadiansToDegrees,
            MathF.Atan(TargetShift * slope * camera.Aspect) * Scalar.RadiansToDegrees,
            0
        );
        camera.Placement.SetPose(Placement.Position, Placement.Rotation * lift);
        camera.FieldOfView = FieldOfView;
    }

    protected override void OnEnabled() => Runtime.Current.Scenery.Rigs.Add(this);

    protected override void OnDisabled() => Runtime.Current.Scenery.Rigs.Remove(this);
}
