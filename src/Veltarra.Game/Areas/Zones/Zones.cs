/*
 * Builds an eight by eight grid of zones around the origin, sized from the border's area. Each
 * sector is a child object whose name is also its zone's key. A call first destroys the sectors of
 * the previous one, so a rebuild leaves no duplicates.
 */
namespace Veltarra.Game.Areas;

/// <summary>Cuts the area into sectors like a chessboard, from "A1" in the north-west to "H8".</summary>
public sealed class Zones : Component
{
    private const int Sectors = 8;

    public readonly List<SceneObject> zones = [];

    public void CreateZonesFronGrid(AreaBorderDetector border)
    {
        zones.ForEach(zone => zone.DestroyNow());
        zones.Clear();

        var (width, depth) = (MathF.Round(border.areaSize.X / Sectors), MathF.Round(border.areaSize.Y / Sectors));
        // One shape can serve all the sectors, because a zone tests points relative to its own
        // centre.
        var shape = ZoneShape.Rectangle(width, depth);
        for (var column = 0; column < Sectors; column++)
        {
            for (var row = 0; row < Sectors; row++)
            {
                // The row is negated so that row 1 gets the largest z: with sectors of 1250, A1 is
                // centred at x -4375, z 4375.
                var center = new Vector3(width * FromMiddle(column), 0, -depth * FromMiddle(row));
                var sector = SceneObject.AddChild($"{(char)('A' + column)}{row + 1}", center);
                sector.Layer = Layers.Editor;
                sector.Add(
                    new Zone
                    {
                        key = sector.Name,
                        shape = shape,
                        generateSprite = false,
                    }
                );
                zones.Add(sector);
            }
        }
    }

    /// <summary>
    /// Gives -3.5 for index 0 and 3.5 for index 7, so the grid is symmetric about the origin.
    /// </summary>
    private static float FromMiddle(int index) => index + 0.5f - Sectors / 2;
}
