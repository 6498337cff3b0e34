/*
 * Replaces plain-looking four-cornered faces with smaller faces that show panels, boxes, windows,
 * solar cells or stripes. Finished drops collapsed faces and sends the others through Detail,
 * which turns each face to a known direction and picks the cutter for its finish. The cutters work
 * in shares of the face's edges through Face.Patch, so they also fit slanted faces. Variation
 * comes from Noise at a piece's centre, so a model looks the same at each build and matches on
 * both sides of its centre line.
 */
namespace Veltarra.Content.Models;

/// <summary>Cuts faces into the panels, windows and machinery that their paint asks for.</summary>
/// <remarks>Detail replaces a face rather than lying on it, so nothing flickers from afar.</remarks>
internal static class Finishes
{
    private static readonly Paint WarmWindow = Paint.Lamp(0xFFCF86, 1.2f);
    private static readonly Paint CoolWindow = Paint.Lamp(0xA8E6FF, 0.8f);
    private static readonly Paint UnlitWindow = Paint.Of(0x161D2E);
    private static readonly Paint CellSeam = Paint.Of(0x8FA6CC);

    /// <summary>Applies every finish, with panels of about the given size.</summary>
    public static Shape Finished(this Shape shape, float panel) =>
        new(shape.Faces.Where(face => face.Normal != Vector3.Zero).SelectMany(face => Detail(face, panel)));

    private static IEnumerable<Face> Detail(Face face, float panel)
    {
        // The cutters need four corners, so a triangle or a larger polygon stays whole whatever
        // its finish.
        if (face.Corners.Length != 4 || face.Paint.Finish == Finish.Plain)
            return [face];

        face = LaidLengthwise(face);
        return face.Paint.Finish switch
        {
            Finish.Panels => Grid(face, panel * 1.6f, panel).Select(Weathered),
            Finish.Greebles => Grid(face, panel, panel * 0.8f)
                .Select(Weathered)
                .SelectMany(cell => Greeble(cell, panel)),
            Finish.Windows => Grid(face, float.MaxValue, panel * 0.7f).SelectMany(storey => Windows(storey, panel)),
            Finish.Cells => Grid(face, panel * 0.8f, panel * 0.8f).SelectMany(SolarCell),
            Finish.Vents => Stripes(face, panel * 0.2f, face.Paint.Shaded(0.4f)),
            _ => Stripes(face, panel * 0.35f, Paint.Dark),
        };
    }

    /// <summary>Makes the first edge the level one on a wall, and the longer one elsewhere.</summary>
    private static Face LaidLengthwise(Face face)
    {
        var corners = face.Corners;
        var (first, last) = (corners[1] - corners[0], corners[3] - corners[0]);
        // Near 1 if the first edge is upright and the last one level, near -1 the other way round.
        // Within half of zero neither is clearly steeper, and length decides.
        var steeper = MathF.Abs(first.Normalized.Y) - MathF.Abs(last.Normalized.Y);
        var turn = MathF.Abs(steeper) > 0.5f ? steeper > 0 : last.Length() > first.Length();
        // Moving the corners round by one makes the second edge the first and keeps their sense,
        // so the normal still points outward.
        return turn ? face with { Corners = [corners[1], corners[2], corners[3], corners[0]] } : face;
    }

    /// <summary>
    /// The mean of two opposite edges: a face with parallel edges of 4 and 2 has the length 3.
    /// </summary>
    private static float Length(Face face) =>
        (face.Corners[1] - face.Corners[0] + face.Corners[2] - face.Corners[3]).Length() / 2;

    private static float Width(Face face) =>
        (face.Corners[3] - face.Corners[0] + face.Corners[2] - face.Corners[1]).Length() / 2;

    /// <summary>
    /// At least one piece, so a size of float.MaxValue means no cut. A span of 10 and a size of 3
    /// give 3 pieces, each a little longer than asked.
    /// </summary>
    private static int Fit(float span, float size) => Math.Max(1, Scalar.RoundToInt(span / size));

    private static IEnumerable<Face> Grid(Face face, float length, float width)
    {
        // The counts are floats so that the shares below are not cut off by integer division.
        float columns = Fit(Length(face), length);
        float rows = Fit(Width(face), width);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            yield return face.Patch(column / columns, (column + 1) / columns, row / rows, (row + 1) / rows, face.Paint);
    }

    private static Face Weathered(Face face) =>
        face with
        {
            Paint = face.Paint.Shaded(Noise.At(face.Center) is var wear and > 0.12f ? 0.9f + 0.13f * wear : 0.8f),
        };

    private static IEnumerable<Face> Greeble(Face cell, float panel)
    {
        // The centre is scaled so that this chance does not repeat the one that shaded the cell.
        var chance = Noise.At(cell.Center * 3);
        if (chance > 0.55f || MathF.Min(Length(cell), Width(cell)) < panel * 0.35f)
            return [cell];

        var paint = cell.Paint.Shaded(0.75f + chance * 1.5f);
        // The chance is at most 0.55 here, so the foot ends at 0.62 or further along and starts at
        // 0.265 or less across: it cannot turn inside out or leave the cell.
        var foot = cell.Patch(0.12f, 0.95f - chance * 0.6f, 0.1f + chance * 0.3f, 0.85f, paint);
        var lift = cell.Normal * panel * (0.06f + 0.16f * Noise.At(foot.Center));
        var top = Array.ConvertAll(foot.Corners, corner => corner + lift);
        return [cell, .. Solids.Skin([foot.Corners, top], _ => paint), new(top, paint)];
    }

    private static IEnumerable<Face> Windows(Face storey, float panel)
    {
        yield return storey.Patch(0, 1, 0, 0.32f, storey.Paint);
        yield return storey.Patch(0, 1, 0.68f, 1, storey.Paint);

        // Wall and glass take turns, with wall at both ends.
        float slots = Fit(Length(storey), panel * 0.55f) * 2 + 1;
        // The count is odd, so the even slots, which are wall, include the first and the last.
        // Three panes take 7 slots.
        for (var slot = 0; slot < slots; slot++)
        {
            var piece = storey.Patch(slot / slots, (slot + 1) / slots, 0.32f, 0.68f, storey.Paint);
            yield return slot % 2 == 0 ? piece : piece with { Paint = WindowAt(piece.Center) };
        }
    }

    private static Paint WindowAt(Vector3 place) =>
        Noise.At(place) switch
        {
            < 0.2f => UnlitWindow,
            < 0.35f => CoolWindow,
            _ => WarmWindow,
        };

    /// <summary>
    /// Seams lie on two sides only, since the neighbouring cells bring the others. The first seam
    /// takes the corner, so no pieces overlap.
    /// </summary>
    private static Face[] SolarCell(Face cell) =>
        [
            cell.Patch(0, 0.94f, 0, 0.94f, cell.Paint.Shaded(0.75f + 0.45f * Noise.At(cell.Center))),
            cell.Patch(0.94f, 1, 0, 1, CellSeam),
            cell.Patch(0, 0.94f, 0.94f, 1, CellSeam),
        ];

    private static IEnumerable<Face> Stripes(Face face, float width, Paint other)
    {
        // Setting the lowest bit makes the count odd, 4 becoming 5, so that both ends keep the
        // face's own paint.
        float stripes = Fit(Length(face), width) | 1;
        for (var i = 0; i < stripes; i++)
            yield return face.Patch(i / stripes, (i + 1) / stripes, 0, 1, i % 2 == 0 ? face.Paint : other);
    }
}
