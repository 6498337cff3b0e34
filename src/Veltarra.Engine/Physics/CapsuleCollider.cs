namespace Veltarra.Engine.Physics;

/// <summary>A rod with round ends along its object's forward axis: a hull that slides off what it meets.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Length
    {
        get;
        set => Change(ref field, value);
    } = 2;

    internal override ConvexShape ShapeAt(Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        var radius = Radius * MathF.Max(size.X, size.Y);
        return new ConvexShape(Vector3.Forward * MathF.Max(0, Length * size.Z / 2 - radius), radius);
    }
}
