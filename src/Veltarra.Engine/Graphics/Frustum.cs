/*
 * Tests whether a sphere may be in a camera's view, so that renderers out of sight can be skipped.
 * The constructor fixes the planes from the pose at that moment, so a camera that moves needs a
 * new one.
 */
namespace Veltarra.Engine.Graphics;

/// <summary>The six planes around what a camera sees, facing inwards.</summary>
internal readonly struct Frustum
{
    // The side planes lie across the four lanes, so that one multiplication serves them all.
    private readonly Vector4 sidesX;
    private readonly Vector4 sidesY;
    private readonly Vector4 sidesZ;
    private readonly Vector3 eye;
    private readonly Vector3 forward;
    private readonly float near;
    private readonly float far;

    public Frustum(Camera camera, float aspect)
    {
        var pose = camera.Placement;
        (eye, forward, near, far) = (pose.Position, pose.Forward, camera.Near, camera.Far);
        // Adding the right axis tilts the forward one into the left plane's inward normal. With
        // slope 0.5 and aspect 2, a point 1 left and 1 ahead lies exactly on that plane.
        var (tall, wide) = (forward * camera.Slope, forward * camera.Slope * aspect);
        var (left, right) = ((wide + pose.Right).Normalized, (wide - pose.Right).Normalized);
        var (bottom, top) = ((tall + pose.Up).Normalized, (tall - pose.Up).Normalized);
        sidesX = new(left.X, right.X, bottom.X, top.X);
        sidesY = new(left.Y, right.Y, bottom.Y, top.Y);
        sidesZ = new(left.Z, right.Z, bottom.Z, top.Z);
    }

    public bool Touches(in Sphere sphere)
    {
        var offset = sphere.Center - eye;
        var inside = sidesX * offset.X + sidesY * offset.Y + sidesZ * offset.Z;
        // The side planes all run through the eye, so the offset alone gives the distances. An
        // infinite radius always passes.
        if (Vector4.LessThanAny(inside, new Vector4(-sphere.Radius)))
            return false;

        var depth = Vector3.Dot(offset, forward);
        return depth + sphere.Radius >= near && depth - sphere.Radius <= far;
    }
}
