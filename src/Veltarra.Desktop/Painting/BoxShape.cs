/*
 * Turns a rectangle and its placement into quads that a shader can shade as a box with rounded
 * corners, glow, fill and border. The constructor settles the geometry in pixels, and Draw works
 * from that alone, adding the glow first so that the rest lies over it. Both layers end in
 * AddQuad, which gives each corner its place on the screen and its point relative to the box's
 * centre.
 */
namespace Veltarra.Desktop.Painting;

/// <summary>A rounded box in pixels about its own centre, as the shader wants it.</summary>
internal readonly struct BoxShape
{
    /// <summary>The room that a smoothed edge needs to either side.</summary>
    private const float Fringe = 1;

    private readonly Matrix3x2 toScreen;
    private readonly Vector2 halfSize;
    private readonly float scale;
    private readonly float radius;

    public BoxShape(Rect area, float cornerRadius, in Matrix3x2 placement)
    {
        var stretch = new Vector2(placement.X.Length(), placement.Y.Length());
        var box = new Rect(Vector2.Transform(area.Center, placement) - area.Size * stretch / 2, area.Size * stretch);
        // Rounding suits only a box whose X axis is level; a tilted one keeps its exact place.
        if (placement.M12 == 0 && !box.IsEmpty)
            box = Snapped(box);

        halfSize = box.Size / 2;
        scale = MathF.Min(stretch.X, stretch.Y);
        // The radius stops at half the shorter side: 16 on a box 20 pixels high becomes 10.
        radius = MathF.Min(cornerRadius * scale, MathF.Min(halfSize.X, halfSize.Y));
        toScreen = Matrix3x2.Create(placement.X / stretch.X, placement.Y / stretch.Y, box.Center);
    }

    public void Draw(PaintBatch batch, in BoxStyle style)
    {
        // This also keeps out a placement that stretches by zero, whose axes in toScreen were
        // divided by zero.
        if (halfSize is not { X: > 0, Y: > 0 })
            return;

        var shape = new PaintVertex { HalfSize = halfSize, Radius = radius };
        if (style is { Glow.A: > 0, GlowSize: > 0 })
        {
            var glow = shape with { GlowSize = style.GlowSize * scale };
            AddRing(batch, glow, new BoxStyle { Fill = style.Glow }, glow.GlowSize, inwards: 0);
        }

        if (style is { Border.A: > 0, BorderWidth: > 0 })
        {
            shape.Accent = PaintVertex.Premultiplied(style.Border);
            // Whole pixels, at least one: 1.5 at scale 0.5 is 0.75, and becomes 1.
            shape.BorderWidth = MathF.Max(1, MathF.Round(style.BorderWidth * scale));
        }

        if (style.Fill.A > 0 || style.FillEnd?.A > 0)
            AddQuad(batch, shape, style, Around(Fringe));
        else if (shape.BorderWidth > 0)
            AddRing(batch, shape, style, Fringe, shape.BorderWidth);
    }

    /// <summary>Edges between pixels would blur thin lines.</summary>
    private static Rect Snapped(Rect box)
    {
        var min = Vector2.Round(box.Min);
        return new Rect(min, Vector2.Max(Vector2.Round(box.Max) - min, Vector2.One));
    }

    private Rect Around(float margin) => Rect.Between(-halfSize - new Vector2(margin), halfSize + new Vector2(margin));

    /// <summary>Leaves out the clear middle, which a software renderer would shade all the same.</summary>
    private void AddRing(PaintBatch batch, in PaintVertex shape, in BoxStyle style, float outwards, float inwards)
    {
        // A rounded corner cuts about 0.29 of its radius into the box along each axis, so 0.3
        // keeps the hole clear of the arc. Radius 10 and border 2 inset the hole by 2 + 3 + 1 = 6.
        const float CornerIntrusion = 0.3f;

        var outer = Around(outwards);
        var hole = Around(-(inwards + radius * CornerIntrusion + Fringe));
        if (hole.IsEmpty)
        {
            AddQuad(batch, shape, style, outer);
            return;
        }

        var rim = hole.X - outer.X;
        AddQuad(batch, shape, style, outer with { Height = rim });
        AddQuad(batch, shape, style, outer with { Y = hole.Max.Y, Height = rim });
        // The side strips span only the hole's height, since overlapping the others would blend
        // translucent corners twice.
        AddQuad(batch, shape, style, hole with { X = outer.X, Width = rim });
        AddQuad(batch, shape, style, hole with { X = hole.Max.X, Width = rim });
    }

    private void AddQuad(PaintBatch batch, in PaintVertex shape, in BoxStyle style, Rect part)
    {
        var start = PaintVertex.Premultiplied(style.Fill);
        var end = PaintVertex.Premultiplied(style.FillEnd ?? style.Fill);
        var quad = batch.AddQuad();
        for (var corner = 0; corner < quad.Length; corner++)
        {
            var point = PaintBatch.CornerOf(part, corner);
            var color = (style.Sideways ? point.X > 0 : point.Y < 0) ? end : start;
            quad[corner] = shape with { Position = Vector2.Transform(point, toScreen), Point = point, Color = color };
        }
    }
}
