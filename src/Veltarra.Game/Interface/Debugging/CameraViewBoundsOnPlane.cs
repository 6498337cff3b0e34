namespace Veltarra.Game.Interface;

/// <summary>Draws development rays to the far corners of the view of its object's camera.</summary>
public sealed class CameraViewBoundsOnPlane : Component
{
    public Color color = new(0, 0, 1, 1);

    protected override void OnFrame()
    {
        var camera = Require<Camera>();
        var half = new Vector2(camera.Aspect, 1) * camera.Slope;
        foreach (
            var corner in (ReadOnlySpan<Vector2>)[half, -half, half with { X = -half.X }, half with { Y = -half.Y }]
        )
            DevelopmentLines.Ray(
                Placement.Position,
                Placement.ToWorldDirection(new Vector3(corner, 1) * camera.Far),
                color
            );
    }
}
