/*
 * Measures an object's bounds once, scales a pooled mark to them and then moves the mark along.
 * AreaObjectHighlightManager calls SnapPosition each frame; size and offset stay as they were at
 * construction.
 */
namespace Veltarra.Game.Areas;

/// <summary>A highlight, sized to its object and kept on it.</summary>
public sealed class ObjectHighlight
{
    public readonly IAreaObject areaObject;
    public readonly AreaObjectHighlight highlight;

    /// <summary>Its centre is an offset from the object's position.</summary>
    private readonly Bounds bounds;

    private Vector3? lastPos;

    public ObjectHighlight(IAreaObject areaObject, AreaObjectHighlight highlight)
    {
        (this.areaObject, this.highlight) = (areaObject, highlight);
        var body = Bounds.Of(areaObject.ThisSceneObject);
        bounds = body with { Center = body.Center - areaObject.ThisTransform.Position };
        // The mark has radius 1, so the scale is its radius: extents of 3 on X and 5 on Z give 5.
        highlight.Placement.LocalScale = new Vector3(MathF.Max(bounds.Extents.X, bounds.Extents.Z));
        SnapPosition();
    }

    public void SnapPosition()
    {
        var position = areaObject.ThisTransform.Position;
        // Compared with the last placed position, not the last frame's, so slow drift adds up
        // until the mark moves.
        if (lastPos is { } last && position.IsNear(last))
            return;

        lastPos = position;
        highlight.Placement.Position = position + bounds.Center;
    }
}
