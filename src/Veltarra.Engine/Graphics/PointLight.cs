namespace Veltarra.Engine.Graphics;

/// <summary>Lights the meshes around it in its colour. A picture has room for the few that matter most.</summary>
public sealed class PointLight : Renderer
{
    public required float Range { get; init; }

    internal override void Draw(DrawList list) =>
        list.AddLight(new LightDraw(Placement.Position, Measure().Radius, Color));

    private protected override Sphere Measure() => new(Placement.Position, Range * LargestScale());
}
