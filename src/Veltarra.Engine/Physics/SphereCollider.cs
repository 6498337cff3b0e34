namespace Veltarra.Engine.Physics;

/// <summary>It stays round: the largest of its object's three scales counts.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    internal override ConvexShape ShapeAt(Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        return new ConvexShape(Vector3.Zero, Radius * MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
    }
}
