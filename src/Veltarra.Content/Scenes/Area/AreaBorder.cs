using Veltarra.Content.Models;

namespace Veltarra.Content.Scenes;

/// <summary>The edge of the area: buoys with a red tape of light between them.</summary>
public static class AreaBorder
{
    /// <summary>Close enough that one buoy is always in view of a ship that crosses.</summary>
    private const float Spacing = 100;

    private static readonly Color Warning = Color.Hex(0xFF4A3C);

    public static AreaBorderDetector Build(Vector2 size, DangerMessagePanel warning)
    {
        var border = new SceneObject("Border");
        var (x, z) = (size.X / 2, size.Y / 2);
        Vector3[] corners = [new(-x, 0, z), new(x, 0, z), new(x, 0, -z), new(-x, 0, -z)];
        for (var side = 0; side < corners.Length; side++)
            AddSide(border, corners[side], corners[(side + 1) % corners.Length]);
        return border.Add(new AreaBorderDetector { areaSize = size, dangerMessagePanel = warning });
    }

    private static void AddSide(SceneObject border, Vector3 from, Vector3 to)
    {
        var buoys = Scalar.CeilToInt(Vector3.Distance(from, to) / Spacing);
        var step = (to - from) / buoys;
        for (var i = 0; i < buoys; i++)
        {
            var buoy = border.AddChild("Buoy", from + step * i + Vector3.Up * -16);
            buoy.Add(new MeshRenderer { Mesh = PropModels.BorderBuoy.Mesh });
            AddTape(buoy, step, width: 1.6f, Warning, GlowShape.Hot);
            AddTape(buoy, step, width: 20, Warning.WithAlpha(0.22f), GlowShape.Soft);
        }
    }

    // A line's ends are rounded, so each stops short of the next by as much as they overlap.
    private static void AddTape(SceneObject buoy, Vector3 step, float width, Color color, GlowShape shape)
    {
        var (lift, cap) = (Vector3.Up * 9, step.Normalized * width / 4);
        buoy.Add(
            new LineRenderer
            {
                IsLocal = true,
                From = lift + cap,
                To = lift + step - cap,
                Width = width,
                Color = color,
                Shape = shape,
            }
        );
    }
}
