using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Veltarra.Desktop.Painting;

/// <summary>One vertex for pictures, text and boxes alike, so that they can share a batch.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct PaintVertex : IVertexType
{
    private static readonly VertexDeclaration Declaration = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector4, VertexElementUsage.Color, 0),
        new VertexElement(24, VertexElementFormat.Vector4, VertexElementUsage.Color, 1),
        new VertexElement(40, VertexElementFormat.Vector4, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(56, VertexElementFormat.Vector3, VertexElementUsage.TextureCoordinate, 1)
    );

    public Vector2 Position;

    /// <summary>Premultiplied, like <see cref="Accent"/>.</summary>
    public Vector4 Color;

    /// <summary>
    /// Of a box, its border's colour. Of a picture, how far it is greyed, whitened and flattened, and whether its first
    /// channel stands for all four, as in the glyphs' atlas.
    /// </summary>
    public Vector4 Accent;

    /// <summary>Of a box, the pixels from its centre. Of a picture, the texture coordinate.</summary>
    public Vector2 Point;

    /// <summary>Zero marks a picture.</summary>
    public Vector2 HalfSize;

    /// <summary>
    /// Of a picture whose first channel stands for all four, how far down its cell the point lies, from 0 to 1, as the
    /// grey there darkens by <see cref="BorderWidth"/> times its square, and by <see cref="GlowSize"/> more.
    /// </summary>
    public float Radius;

    public float BorderWidth;

    /// <summary>Above zero, the glow around the box is drawn instead of the box.</summary>
    public float GlowSize;

    readonly VertexDeclaration IVertexType.VertexDeclaration => Declaration;

    public static Vector4 Premultiplied(Color color) => color.WithAlpha(1).ToVector() * Scalar.Clamp01(color.A);
}
