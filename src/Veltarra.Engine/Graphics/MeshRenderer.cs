/*
 * Draws one shared mesh at its object's placement. Shading settings are kept as separate
 * properties and joined into a Material value for each draw, which also receives the measured
 * sphere.
 */
namespace Veltarra.Engine.Graphics;

public sealed class MeshRenderer : Renderer
{
    public required Mesh Mesh
    {
        get;
        set
        {
            // Another mesh has other bounds, so a swap is reported like a move.
            field = value;
            MarkMoved();
        }
    }

    public Shading Shading { get; set; }

    /// <inheritdoc cref="Material.IsBlended"/>
    public bool IsBlended { get; set; }

    /// <inheritdoc cref="Material.ClearWithin"/>
    public float ClearWithin { get; set; }

    /// <summary>Tints the glowing parts alone, so that one mesh serves every ore or signal colour.</summary>
    public Color GlowColor { get; set; } = Color.White;

    public Material Material
    {
        get => new(Shading, Color, IsBlended, ClearWithin);
        set => (Shading, Color, IsBlended, ClearWithin) = value;
    }

    public override Bounds Bounds => Mesh.Bounds.Transformed(Placement.Matrix);

    internal override void Draw(DrawList list) => list.AddMesh(Mesh, Placement.Matrix, Measure(), Material, GlowColor);

    /// <summary>
    /// Mesh.Radius is measured from the centre of the bounds, not from the mesh's origin, so that
    /// centre is placed.
    /// </summary>
    private protected override Sphere Measure() =>
        new(Placement.ToWorldPoint(Mesh.Bounds.Center), Mesh.Radius * LargestScale());
}
