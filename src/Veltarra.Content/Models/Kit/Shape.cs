using System.Collections;
using System.Runtime.CompilerServices;

namespace Veltarra.Content.Models;

/// <summary>
/// Painted faces that never change: every operation gives a new shape. Shapes start in <see cref="Solids"/>
/// and are joined by listing them, as in <c>Shape ship = [hull, wing.Mirrored()]</c>.
/// </summary>
[CollectionBuilder(typeof(Shape), nameof(Join))]
public sealed class Shape : IEnumerable<Shape>
{
    private readonly Face[] faces;

    public Shape(IEnumerable<Face> faces) => this.faces = [.. faces];

    /// <summary>A shape of these very faces, which nothing else may hold.</summary>
    private Shape(Face[] faces, bool _) => this.faces = faces;

    public IReadOnlyList<Face> Faces => faces;

    public Bounds Bounds
    {
        get
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var face in faces)
            foreach (var corner in face.Corners)
                (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
            return Bounds.Between(min, max);
        }
    }

    /// <summary>Their faces in one array of the very size: the bakery joins thousands of shapes as the game starts.</summary>
    public static Shape Join(params ReadOnlySpan<Shape> shapes)
    {
        var count = 0;
        foreach (var shape in shapes)
            count += shape.faces.Length;

        var all = new Face[count];
        var at = 0;
        foreach (var shape in shapes)
        {
            shape.faces.CopyTo(all, at);
            at += shape.faces.Length;
        }

        return new(all, true);
    }

    public static Shape Repeat(int count, Func<int, Shape> make) => Join([.. Enumerable.Range(0, count).Select(make)]);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Shape At(Pose pose) =>
        Transformed(Matrix4x4.CreateFromQuaternion(pose.Rotation) * Matrix4x4.CreateTranslation(pose.Position));

    public Shape Turned(float pitch = 0, float yaw = 0, float roll = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll)));

    /// <summary>Stands what pointed forward on end.</summary>
    public Shape Upright() => Turned(pitch: -90);

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This shape and its twin on the other side of the centre line.</summary>
    public Shape Mirrored() => [this, Scaled(-1, 1, 1)];

    /// <summary>Copies spread evenly round the upward axis.</summary>
    public Shape AroundY(int count, float start = 0) => Repeat(count, i => Turned(yaw: start + 360f * i / count));

    /// <summary>Copies spread evenly round the forward axis.</summary>
    public Shape AroundZ(int count, float start = 0) => Repeat(count, i => Turned(roll: start + 360f * i / count));

    /// <summary>Copies in a line that starts with this one.</summary>
    public Shape Row(int count, float x = 0, float y = 0, float z = 0) => Repeat(count, i => At(x * i, y * i, z * i));

    public Shape WithTop(Paint paint) => Repainted(paint, normal => normal.Y > 0.9f);

    public Shape WithSides(Paint paint) => Repainted(paint, normal => MathF.Abs(normal.X) > 0.95f);

    public Shape WithEnds(Paint paint) => Repainted(paint, normal => MathF.Abs(normal.Z) > 0.95f);

    // A collection expression takes its element type from the enumerator, and a shape is a list of just itself.
    public IEnumerator<Shape> GetEnumerator()
    {
        yield return this;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private Shape Repainted(Paint paint, Func<Vector3, bool> facing) =>
        new(faces.Select(face => facing(face.Normal) ? face with { Paint = paint } : face));

    private Shape Transformed(Matrix4x4 matrix)
    {
        var turnsInsideOut = matrix.GetDeterminant() < 0;
        return new(faces.Select(Transform));

        Face Transform(Face face)
        {
            var corners = new Vector3[face.Corners.Length];
            for (var i = 0; i < corners.Length; i++)
                corners[turnsInsideOut ? corners.Length - 1 - i : i] = Vector3.Transform(face.Corners[i], matrix);
            return face with { Corners = corners };
        }
    }
}
