/*
 * Assembles the markers from two meshes, a crystal and a ring of brackets, each built on first use
 * and then shared. Both are painted white and the renderer carries the colour, so accent and amber
 * markers need no meshes of their own. Manager and Highlights each build a root object and return
 * the component that runs it, handing over repeated markers as templates.
 */
using Veltarra.Content.Models;
using Veltarra.Content.Theme;
using static Veltarra.Content.Models.Solids;

namespace Veltarra.Content.Templates;

/// <summary>What marks a goal in space: a hovering crystal over a ring, and brackets around a wanted object.</summary>
public static class PointerTemplates
{
    private static readonly Paint Light = Paint.Lamp(0xFFFFFF, glow: 0.9f);

    private static Mesh Crystal => field ??= Tower(4, Light, (0, 0.05f), (9, 3.6f), (13, 0.05f)).At(0, 4, 0).ToMesh();

    /// <summary>Four arcs of radius 1 in the plane.</summary>
    private static Mesh Brackets => field ??= Bar(0.17f, 0.03f, 0.035f, Light).At(0, 0, 1).Arc().AroundY(4).ToMesh();

    public static PointersManager Manager()
    {
        // The custom pointer is a single object made here and hidden at first, while quest
        // pointers come from a template.
        var own = Pointer(Palette.Accent);
        own.SceneObject.Add(new RadarObjectCustomPointer { icon = Icons.Pin, type = RadarObjectType.customPointer });
        var root = new SceneObject("Pointers");
        root.AddChild(own.SceneObject.Hidden());
        return root.Add(
            new PointersManager
            {
                customPointer = own,
                questPointerPrefab = Template.Of("Quest pointer", () => Pointer(Palette.Amber)),
            }
        );
    }

    public static AreaObjectHighlightManager Highlights()
    {
        var root = new SceneObject("Highlights");
        var pool = root.Add(new PoolAreaHighlighterts { poolPrefab = Template.Of("Highlight", Highlight) });
        return root.Add(new AreaObjectHighlightManager { pool = pool });
    }

    /// <summary>
    /// The yaws run 0, 9.5, 19, 28.5 and 38 degrees. At radius 1 a step covers about 0.166, just
    /// under the bar's 0.17, so neighbouring bars meet without a gap.
    /// </summary>
    private static Shape Arc(this Shape piece) => Shape.Repeat(5, i => piece.Turned(yaw: 9.5f * i));

    private static PointerObject Pointer(Color color)
    {
        var root = new SceneObject("Pointer");
        var spinning = root.AddChild("Spinning");
        Glow(spinning, Crystal, color);
        // The brackets have radius 1, so the scale is the ring's radius. As a child of the
        // spinning object, the ring turns with the crystal.
        Glow(spinning.AddChild("Ring"), Brackets, color).Placement.LocalScale = new Vector3(16);
        return root.Add(
            new PointerObject { pointerObjectTransform = spinning.Placement, rotationSpeed = new Vector3(0, 70, 0) }
        );
    }

    private static AreaObjectHighlight Highlight()
    {
        var root = new SceneObject("Highlight");
        var brackets = Glow(root.AddChild("Brackets"), Brackets, Palette.Amber);
        // The scale is relative to the root: brackets of radius 1 stand at 1.15 times whatever
        // size the root is given.
        brackets.Placement.LocalScale = new Vector3(1.15f);
        brackets.SceneObject.Add(new JustRotate { speedRotation = 25, axis = Vector3.Up });
        return root.Add(new AreaObjectHighlight { spriteRenderer = brackets });
    }

    private static MeshRenderer Glow(SceneObject owner, Mesh mesh, Color color) =>
        owner.Add(new MeshRenderer { Mesh = mesh, Color = color });
}
