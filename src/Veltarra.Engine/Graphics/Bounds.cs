namespace Veltarra.Engine.Graphics;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static Bounds Between(Vector3 one, Vector3 other) => new((one + other) / 2, Vector3.Abs(other - one));

    /// <summary>The world box around a tree's active meshes; without any, the point where the tree stands.</summary>
    public static Bounds Of(SceneObject tree) =>
        tree.GetAllInChildren<MeshRenderer>() is [_, ..] renderers
            ? renderers.Select(renderer => renderer.Bounds).Aggregate((all, next) => all.Including(next))
            : new Bounds(tree.Placement.Position, default);

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), Extents);

    public Bounds Including(Vector3 point) => Between(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box around this one once it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) =>
        new(
            Vector3.Transform(Center, matrix),
            (
                Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z
            ).AsVector3()
        );
}
