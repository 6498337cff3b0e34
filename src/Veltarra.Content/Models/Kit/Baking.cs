namespace Veltarra.Content.Models;

internal static class Baking
{
    /// <summary>Cuts the faces into triangles and shades their creases.</summary>
    public static Mesh ToMesh(this Shape shape, Mesh? coarser = null)
    {
        // Sized for the triangles that are kept, counted first, because a list that grows, or an array cut down to
        // size, would leave megabytes of copies behind each mesh. The bakery makes tens of thousands of faces while the
        // game starts, so no face leaves anything behind either: what is left, every core waits for to be collected.
        using var occlusion = new Occlusion(shape);
        var faces = shape.Faces;
        var kept = 0;
        for (var f = 0; f < faces.Count; f++)
            kept += faces[f].Normal == Vector3.Zero ? 0 : KeptTriangles(faces[f].Corners);

        var vertices = new Vertex[3 * kept];
        var corners = new Vertex[8];
        var count = 0;
        for (var f = 0; f < faces.Count; f++)
        {
            var face = faces[f];
            var (normal, paint) = (face.Normal, face.Paint);
            if (normal == Vector3.Zero)
                continue;

            var places = face.Corners;
            if (places.Length > corners.Length)
                corners = new Vertex[places.Length];
            for (var i = 0; i < places.Length; i++)
            {
                var shade = paint.Glow > 0.5f ? paint.Color : paint.Color * occlusion.LightAt(places[i], normal);
                corners[i] = new Vertex(places[i], normal, shade, paint.Glow, paint.Gloss);
            }

            for (var i = 2; i < places.Length; i++)
            {
                if (HasArea(places[0], places[i - 1], places[i]))
                    (vertices[count++], vertices[count++], vertices[count++]) = (
                        corners[0],
                        corners[i - 1],
                        corners[i]
                    );
            }
        }

        return new(vertices) { Coarser = coarser };
    }

    /// <summary>How many triangles of a face's fan have an area.</summary>
    private static int KeptTriangles(Vector3[] corners)
    {
        var kept = 0;
        for (var i = 2; i < corners.Length; i++)
        {
            if (HasArea(corners[0], corners[i - 1], corners[i]))
                kept++;
        }

        return kept;
    }

    private static bool HasArea(Vector3 a, Vector3 b, Vector3 c) =>
        Vector3.Cross(b - a, c - a).Normalized != Vector3.Zero;
}
