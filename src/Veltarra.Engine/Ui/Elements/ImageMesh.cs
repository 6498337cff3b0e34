/*
 * Builds a triangle list by appending to the buffer, three vertices to a triangle. AddSlices cuts
 * the area into nine cells and trims each to the shown part, while AddSweep makes a fan of up to
 * eight triangles. Both end in Add, which moves a point to the screen and finds its texture
 * coordinates through the window.
 */
namespace Veltarra.Engine.Ui;

/// <summary>Cuts a picture into triangles, in a buffer of the caller's.</summary>
internal ref struct ImageMesh(Span<UiVertex> buffer, Sprite? sprite, Rect window, Color color, Matrix3x2 toScreen)
{
    /// <summary>
    /// Nine cells of two triangles make 54 vertices; a full sweep needs only 24.
    /// </summary>
    public const int MostVertices = 9 * 6;

    private readonly Span<UiVertex> buffer = buffer;
    private int count;

    public readonly ReadOnlySpan<UiVertex> Vertices => buffer[..count];

    /// <summary>Stretches the picture over the area, all but its border, and keeps what lies in <paramref name="shown"/>.</summary>
    public void AddSlices(Rect area, Rect shown, float borderScale)
    {
        var (border, pixels) = (sprite?.Border ?? default, sprite?.Region.Size ?? Vector2.One);
        // The floor avoids dividing by zero without a border. Borders totalling 40 in a width of
        // 20 give 0.5, which caps the scale so that opposite borders never overlap.
        var room = area.Size / Vector2.Max(border.Total, new Vector2(0.001f));
        var scale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> lines =
        [
            area.Min,
            area.Min + border.Min * scale,
            area.Max - border.Max * scale,
            area.Max,
        ];
        ReadOnlySpan<Vector2> shares =
        [
            Vector2.Zero,
            border.Min / pixels,
            Vector2.One - border.Max / pixels,
            Vector2.One,
        ];
        for (var i = 0; i < 9; i++)
            AddQuad(Cell(lines, i % 3, i / 3), Cell(shares, i % 3, i / 3), shown);
    }

    /// <summary>A fan about the centre, from the top through a share of the full turn.</summary>
    public void AddSweep(Rect area, float share, bool clockwise)
    {
        // An eighth of a turn never spans a corner.
        for (var eighth = 0; eighth < share * 8; eighth++)
        {
            Add(area, Rect.Unit, Anchor.Center);
            Add(area, Rect.Unit, RimPoint(eighth / 8f, clockwise));
            // The last triangle stops at the share: 0.3 makes three, the third ending at 0.3 and
            // not at 0.375.
            Add(area, Rect.Unit, RimPoint(MathF.Min(share, (eighth + 1) / 8f), clockwise));
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.Between(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));

    private static Vector2 RimPoint(float turn, bool clockwise)
    {
        // SinCos returns the sine first, so turn 0 points to the top. Dividing by twice the larger
        // part puts the point on the unit square's rim: an eighth clockwise gives (1, 1).
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        return Anchor.Center + new Vector2(clockwise ? x : -x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private void AddQuad(Rect cell, Rect source, Rect shown)
    {
        var kept = cell.Intersect(shown);
        if (kept.IsEmpty)
            return;

        // The kept part in shares of the cell, so that trimming cuts the picture and does not
        // squeeze it.
        var part = new Rect((kept.Min - cell.Min) / cell.Size, kept.Size / cell.Size);
        foreach (
            var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)]
        )
            Add(cell, source, part.PointAt(corner));
    }

    private void Add(Rect cell, Rect source, Vector2 share) =>
        buffer[count++] = new UiVertex(
            Vector2.Transform(cell.PointAt(share), toScreen),
            sprite?.UvAt(window.PointAt(source.PointAt(share))) ?? default,
            color
        );
}
