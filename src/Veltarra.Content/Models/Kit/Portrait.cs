/*
 * Rasterises triangles in plain memory. Paint turns each vertex into the camera's space and lights
 * it, Frame fits the result to the picture, Fill draws the triangles that face the camera against
 * a depth buffer, and Reduced averages the samples down to bytes. Frame must run before Fill,
 * which reads positions as sample coordinates and has no clipping of its own. Each call has its
 * own colour and depth buffers.
 */
namespace Veltarra.Content.Models;

/// <summary>Draws a mesh on a clear ground with no graphics device, as large as the picture allows.</summary>
public sealed class Portrait
{
    private const int Oversampling = 2;
    private const float Filling = 0.94f;

    /// <summary>
    /// Both lights are fixed in the camera's space, so they stay put in the picture whichever way
    /// the model is viewed.
    /// </summary>
    private static readonly Vector3 ToKey = new Vector3(-0.45f, 0.75f, -0.5f).Normalized;
    private static readonly Vector3 ToRim = new Vector3(0.85f, -0.1f, 0.1f).Normalized;

    private readonly int side;
    private readonly Vector4[] colors;
    private readonly float[] depths;

    private Portrait(int side)
    {
        this.side = side;
        colors = new Vector4[side * side];
        depths = new float[side * side];
        Array.Fill(depths, float.MaxValue);
    }

    /// <summary>A square of RGBA pixels with straight alpha, top row first.</summary>
    /// <param name="view">Which way the camera faces.</param>
    public static byte[] Paint(Mesh mesh, int size, Quaternion view)
    {
        var portrait = new Portrait(size * Oversampling);
        var toView = view.Inverted;
        var vertices = new Corner[mesh.Vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = Lit(mesh.Vertices[i], toView);
        portrait.Frame(vertices);
        // Vertices come in threes, a triangle each. The camera looks along positive Z, so a normal
        // with negative Z faces it; the first corner's normal decides for the whole triangle.
        for (var i = 0; i < vertices.Length; i += 3)
            if (vertices[i].Normal.Z < 0)
                portrait.Fill(vertices[i], vertices[i + 1], vertices[i + 2]);
        return portrait.Reduced(size);
    }

    private static Corner Lit(Vertex vertex, Quaternion toView)
    {
        var normal = toView.Rotate(vertex.Normal);
        var light =
            new Color(0.36f, 0.39f, 0.5f).ToVector()
            + new Vector4(0.85f, 0.78f, 0.64f, 0) * MathF.Max(0, Vector3.Dot(normal, ToKey))
            + new Vector4(0.12f, 0.26f, 0.4f, 0) * MathF.Max(0, Vector3.Dot(normal, ToRim));
        // A glow of 1 or more replaces the lighting with an even 1.15, so lamps look alike from
        // all sides.
        light = Vector4.Lerp(light, new(1.15f), Scalar.Clamp01(vertex.Glow));
        return new(toView.Rotate(vertex.Position), normal, vertex.Color.ToVector() * (light with { W = 1 }));
    }

    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>Moves the vertices into the picture's pixels, in place, since a large hull has megabytes of them.</summary>
    private void Frame(Corner[] vertices)
    {
        // Starts from a real vertex, since a default box would pull the origin into the frame of a
        // mesh that lies away from it.
        var bounds = vertices is [var first, ..] ? new Bounds(first.Position, default) : default;
        foreach (var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        // The larger of width and height fills 94% of the side, which keeps sample indices inside
        // the buffers. Y is negated because rows run downwards.
        var scale = new Vector3(1, -1, 1) * side * Filling / MathF.Max(bounds.Size.X, bounds.Size.Y);
        foreach (ref var vertex in vertices.AsSpan())
            vertex = vertex with { Position = (vertex.Position - bounds.Center) * scale + new Vector3(side / 2f) };
    }

    private void Fill(in Corner first, in Corner second, in Corner third)
    {
        var (a, b, c) = (first.Position, second.Position, third.Position);
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var area = Area(a, b, c);
        for (var y = (int)min.Y; y <= max.Y; y++)
        for (var x = (int)min.X; x <= max.X; x++)
        {
            var pixel = new Vector3(x + 0.5f, y + 0.5f, 0);
            // Each corner's share is the area opposite it over the whole, and dividing cancels the
            // winding's sign. For corners (0,0), (4,0), (0,4) and the sample (0.5,0.5), 12, 2 and
            // 2 over 16 give 0.75, 0.125 and 0.125. A negative share means the sample is outside.
            var shares = new Vector3(Area(b, c, pixel), Area(c, a, pixel), Area(a, b, pixel)) / area;
            var depth = Vector3.Dot(shares, new(a.Z, b.Z, c.Z));
            if (!Vector3.GreaterThanOrEqualAll(shares, Vector3.Zero) || depth >= depths[y * side + x])
                continue;

            depths[y * side + x] = depth;
            colors[y * side + x] = first.Color * shares.X + second.Color * shares.Y + third.Color * shares.Z;
        }
    }

    private byte[] Reduced(int size)
    {
        var pixels = new byte[size * size * 4];
        for (var i = 0; i < size * size; i++)
        {
            var sum = Vector4.Zero;
            for (var sample = 0; sample < Oversampling * Oversampling; sample++)
                sum += colors[
                    (i / size * Oversampling + sample / Oversampling) * side
                        + i % size * Oversampling
                        + sample % Oversampling
                ];
            if (sum.W == 0)
                continue;

            // Dividing by the summed alpha keeps empty samples from darkening an edge: with two of
            // four samples opaque, the colour is the mean of those two and alpha is 0.5.
            var color = (sum / sum.W) with { W = sum.W / (Oversampling * Oversampling) };
            for (var channel = 0; channel < 4; channel++)
                pixels[i * 4 + channel] = (byte)Scalar.RoundToInt(Scalar.Clamp01(color[channel]) * 255);
        }

        return pixels;
    }

    /// <summary>A vertex lit for the picture, whose colour may rise above 1 until the pixels are made.</summary>
    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector4 Color);
}
