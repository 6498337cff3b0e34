namespace Veltarra.Content.Models;

internal static class Baking
{
    /// <summary>Cuts the faces into triangles and shades their creases.</summary>
    public static Mesh ToMesh(this Shape shape, Mesh? coarser = null)
    {
        // Sized for the triangles that are kept, counted first, because a list that grows, or an array cut down to
        // size, would leave megabytes of copies behind each mesh.
        var occlusion = new Occlusion(shape);
        var vertices = new Vertex[3 * shape.Faces.Sum(face => KeptTriangles(face).Count())];
        var count = 0;
        foreach (var face in shape.Faces)
        {
            var (normal, paint) = (face.Normal, face.Paint);
            if (normal == Vector3.Zero)
                continue;

            var corners = Array.ConvertAll(
                face.Corners,
                corner => new Vertex(corner, normal, Shade(corner), paint.Glow, paint.Gloss)
            );
            foreach (var i in KeptTriangles(face))
                (vertices[count++], vertices[count++], vertices[count++]) = (corners[0], corners[i - 1], corners[i]);

            Color Shade(Vector3 corner) =>
                paint.Glow > 0.5f ? paint.Color : paint.Color * occlusion.LightAt(corner, normal);
        }

        return new(vertices) { Coarser = coarser };
    }

    /// <summary>
    /// The triangles of a face's fan that have an area, each by its last corner. A face without a normal keeps none.
    /// </summary>
    private static IEnumerable<int> KeptTriangles(Face face)
    {
        if (face.Normal == Vector3.Zero)
            yield break;

        for (var i = 2; i < face.Corners.Length; i++)
        {
            if (HasArea(face.Corners[0], face.Corners[i - 1], face.Corners[i]))
                yield return i;
        }
    }

    private static bool HasArea(Vector3 a, Vector3 b, Vector3 c) =>
        Vector3.Cross(b - a, c - a).Normalized != Vector3.Zero;
}
