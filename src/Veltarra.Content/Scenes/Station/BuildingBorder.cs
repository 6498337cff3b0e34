/*
 * Builds one object with two children: box colliders that enclose the building room, and a flat
 * grid of lines. Both are centred on the border's own origin, so they follow whatever the border
 * is attached to. The walls have no renderer; only the grid can be seen.
 */
using Veltarra.Content.Models;
using Veltarra.Content.Theme;

namespace Veltarra.Content.Scenes;

/// <summary>The room in which the station may grow: six unseen walls, and a blueprint's grid below the modules.</summary>
public static class BuildingBorder
{
    private const int Squares = 7;
    private const float WallThickness = 20;
    private const float GridHeight = -14;

    /// <summary>From the foundation to the walls.</summary>
    private static readonly Vector3 Reach = new(172, 125, 172);

    public static SceneObject Build()
    {
        var border = new SceneObject("Border");
        var walls = border.AddChild(new SceneObject("Walls") { Tag = Tags.StationBorder, Layer = Layers.Editor });
        foreach (var axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            // For the X axis the size is (20, 250, 344) and the centre (182, 0, 0). Half the
            // thickness is added to the centre so that the inner face lies exactly at Reach, 172.
            var size = 2 * Reach * (Vector3.One - axis) + axis * WallThickness;
            var center = axis * (Reach + new Vector3(WallThickness / 2));
            walls.Add(new BoxCollider { Center = center, Size = size });
            walls.Add(new BoxCollider { Center = -center, Size = size });
        }

        DrawGrid(border.AddChild("Grid", Vector3.UnitY * GridHeight));
        return border;
    }

    private static void DrawGrid(SceneObject grid)
    {
        // An odd number of squares puts the middle one around the origin, with no line through it.
        const float edge = Squares * ModuleModel.Pitch / 2;
        // Seven squares need eight lines each way, hence the inclusive end.
        for (var i = 0; i <= Squares; i++)
        {
            var (across, isRim) = (i * ModuleModel.Pitch - edge, i is 0 or Squares);
            grid.Add(Line(new(across, 0, -edge), new(across, 0, edge), isRim));
            grid.Add(Line(new(-edge, 0, across), new(edge, 0, across), isRim));
        }
    }

    private static LineRenderer Line(Vector3 from, Vector3 to, bool isRim) =>
        new()
        {
            IsLocal = true,
            From = from,
            To = to,
            Width = isRim ? 2.4f : 0.9f,
            Color = Palette.Accent.WithAlpha(isRim ? 0.6f : 0.22f),
        };
}
