using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Veltarra.Engine.Physics;

/// <summary>A box grown by a radius all round. That makes spheres and capsules too, so one type serves every collider.</summary>
internal readonly record struct ConvexShape(Vector3 HalfSize, float Radius) : ISupportMappable
{
    public bool IsSphere => HalfSize == default;

    /// <summary>How far its farthest point lies from its centre.</summary>
    public float Reach => HalfSize.Length() + Radius;

    /// <summary>Half the size of the smallest upright box around it.</summary>
    public Vector3 ExtentWhenTurned(Quaternion rotation)
    {
        if (IsSphere)
            return new Vector3(Radius);

        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        var extent =
            Vector4.Abs(axes.X) * HalfSize.X + Vector4.Abs(axes.Y) * HalfSize.Y + Vector4.Abs(axes.Z) * HalfSize.Z;
        return extent.AsVector3() + new Vector3(Radius);
    }

    /// <summary>Whether a ball, given in the shape's own space, touches it.</summary>
    public bool Touches(Vector3 center, float radius) =>
        Vector3.Distance(center, Vector3.Clamp(center, -HalfSize, HalfSize)) <= Radius + radius;

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var length = towards.Length();
        result = Vector3.CopySign(HalfSize, towards) + (length > 0 ? towards * (Radius / length) : default);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
