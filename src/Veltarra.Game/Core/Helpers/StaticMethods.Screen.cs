/*
 * Answers whether the pointer or a touch is over the interface, and draws wire shapes as closed
 * rings of development lines, a circle being a polygon of 16 sides.
 */
namespace Veltarra.Game.Core;

public static partial class StaticMethods
{
    private const int CircleVertices = 16;

    public static bool IsPointerOverUIObject() => Pointer.IsOverInterface;

    public static bool IsAnyTouchOverUIObject() => Touches.AnyOverInterface;

    public static void DrawWireCircle(Vector3 center, Quaternion rotation, float radius, Color color) =>
        DrawWireRegularPolygon(CircleVertices, center, rotation, radius, color);

    /// <summary>Development lines in the rotation's x-y plane. An even number of vertices gives a flat top.</summary>
    public static void DrawWireRegularPolygon(
        int vertices,
        Vector3 center,
        Quaternion rotation,
        float radius,
        Color color
    )
    {
        if (vertices < 3)
            return;

        // A quarter turn puts the first corner at the top. An even count adds half a step, so four
        // corners start at 135 degrees and the top edge runs from 45 to 135.
        var first = MathF.PI / 2 + (IsEvenNumber(vertices) ? MathF.PI / vertices : 0);
        // The last line ends at index vertices, a full turn on from the first corner, which closes
        // the ring.
        for (var i = 0; i < vertices; i++)
            DevelopmentLines.Line(Vertex(i), Vertex(i + 1), color);

        Vector3 Vertex(int index)
        {
            var (sin, cos) = MathF.SinCos(first + index * MathF.Tau / vertices);
            return center + rotation.Rotate(new Vector3(cos, sin, 0) * radius);
        }
    }
}
