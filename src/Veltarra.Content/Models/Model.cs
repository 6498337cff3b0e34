namespace Veltarra.Content.Models;

/// <summary>A design that costs nothing until its mesh or its icon is first drawn, and is then kept.</summary>
public sealed class Model
{
    private const int IconSize = 192;

    private readonly Lazy<Shape> shape;
    private readonly Lazy<Mesh> mesh;

    /// <param name="panel">How large hull panels and windows are, which is what tells the eye the model's size.</param>
    public Model(float panel, Func<Shape> design)
    {
        shape = new(design);
        mesh = new(() => shape.Value.Finished(panel).ToMesh());
        Icon = new(new PixelTexture("Model icon", IconSize, IconSize, () => Portrait.Paint(Mesh, IconSize, IconView)));
    }

    public Mesh Mesh => mesh.Value;

    /// <summary>Known without baking the mesh.</summary>
    public Bounds Bounds => shape.Value.Bounds;

    public Sprite Icon { get; }

    /// <summary>Which way the icon's camera faces.</summary>
    public Quaternion IconView { get; init; } = Quaternion.Euler(36, 222, 0);
}
