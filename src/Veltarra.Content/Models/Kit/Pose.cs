namespace Veltarra.Content.Models;

/// <summary>A place and a facing within a model.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Origin => new(Vector3.Zero, Quaternion.Identity);

    public static Pose At(float x, float y, float z, float yaw = 0, float pitch = 0) =>
        new(new(x, y, z), Quaternion.Euler(pitch, yaw, 0));

    public Vector3 Place(Vector3 point) => Position + Rotation.Rotate(point);

    /// <summary>A pose given within this one, as seen from outside.</summary>
    public Pose Place(Pose inner) => new(Place(inner.Position), Rotation * inner.Rotation);
}
