namespace Veltarra.Content.Models;

internal static class Baking
{
    /// <summary>Cuts the faces into triangles and shades their creases.</summary>
    public static Mesh ToMesh(this Shape shape, Mesh? coarser = null)
    {
        // Sized for the triangles that are kept, counted first, because a list that grows, or an array cut down to
        // size, would leave megabytes of copies behind each mesh.
        var occlusion = new Occlusion(shape);
        var vertices = new Vertex[3 * shape.Faces.Sum(CountOfTriangles)];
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
            for (var i = 2; i < corners.Length; i++)
                if (HasArea(face.Corners[0], face.Corners[i - 1], face.Corners[i]))
                    (vertices[count++], vertices[count++], vertices[count++]) = (
                        corners[0],
                        corners[i - 1],
                        corners[i]
                    );

            Color Shade(Vector3 corner) =>
                paint.Glow > 0.5f ? paint.Color : paint.Color * occlusion.LightAt(corner, normal);
        }

        return new(vertices) { Coarser = coarser };
    }

    private static int CountOfTriangles(Face face)
    {
        if (face.Normal == Vector3.Zero)
            return 0;

        var count = 0;
        for (var i = 2; i < face.Corners.Length; i++)
            if (HasArea(face.Corners[0], face.Corners[i - 1], face.Corners[i]))
                count++;
        return count;
    }

    private static bool HasArea(Vector3 a, Vector3 b, Vector3 c) =>
        Vector3.Cross(b - a, c - a).Normalized != Vector3.Zero;
}
