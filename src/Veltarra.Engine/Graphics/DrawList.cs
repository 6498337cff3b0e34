/*
 * Turns one camera's view of the scene into sorted meshes, batched quads and lights. Fill takes
 * over the camera's pose and empties the last view, then lets the renderers that pass the frustum
 * and the camera's mask call back into the Add methods, and sorts at the end. Those methods
 * measure against the eye and slope, so both must be set before any renderer draws. The mesh and
 * light spans look straight into the lists, so read them before the next Fill.
 */
using System.Runtime.InteropServices;

namespace Veltarra.Engine.Graphics;

/// <summary>What one camera sees, culled and sorted, in terms that any device can draw. Keep one and fill it anew.</summary>
public sealed class DrawList
{
    public const int MostLights = 4;

    private readonly List<Renderer> inView = [];
    private readonly List<MeshDraw> opaque = [];
    private readonly List<MeshDraw> blended = [];
    private readonly List<LightDraw> lights = [];
    private readonly Comparison<LightDraw> strongestFirst;

    /// <summary>
    /// Made once per list, because the comparison needs this list's eye; sorting then creates no
    /// new delegate for each Fill.
    /// </summary>
    public DrawList() => strongestFirst = (one, other) => Strength(other).CompareTo(Strength(one));

    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }

    /// <summary>From the world, less <see cref="Eye"/>, to the picture. Leaving the eye out keeps far places precise.</summary>
    public Matrix4x4 Projection { get; private set; }

    /// <inheritdoc cref="Camera.Slope"/>
    public float Slope { get; private set; }

    public float Aspect { get; private set; }
    public Backdrop? Backdrop { get; internal set; }

    /// <summary>Nearest first.</summary>
    public ReadOnlySpan<MeshDraw> Opaque => CollectionsMarshal.AsSpan(opaque);

    /// <summary>Farthest first.</summary>
    public ReadOnlySpan<MeshDraw> Blended => CollectionsMarshal.AsSpan(blended);

    /// <summary>Behind all else, and placed from the eye rather than in the world.</summary>
    public GlowBatch Stars { get; } = new();

    public GlowBatch Smoke { get; } = new();
    public GlowBatch Glows { get; } = new();

    /// <summary>
    /// The cap is applied on reading, not on adding: all lights must be sorted before the weakest
    /// can be left out.
    /// </summary>
    public ReadOnlySpan<LightDraw> Lights => CollectionsMarshal.AsSpan(lights)[..Math.Min(lights.Count, MostLights)];

    public void Fill(Camera camera, float aspect)
    {
        Begin(camera, aspect);
        Runtime.Current.Scenery.Renderers.Collect(new Frustum(camera, aspect), inView);
        foreach (var renderer in inView)
        {
            if (camera.Mask.Contains(renderer.SceneObject.Layer))
                renderer.Draw(this);
        }

        inView.Clear();
        AddDevelopmentLines();
        opaque.Sort(static (one, other) => one.Distance.CompareTo(other.Distance));
        blended.Sort(static (one, other) => other.Distance.CompareTo(one.Distance));
        lights.Sort(strongestFirst);
    }

    internal void AddMesh(Mesh mesh, in Matrix4x4 world, Sphere sphere, Material material, Color glowColor)
    {
        const float SmallestSeen = 0.0004f;

        var distance = Vector3.Distance(sphere.Center, Eye);
        // The radius as a share of the picture's height. With a slope of 0.5, a sphere of radius 1
        // at distance 100 gives 0.01, and it is dropped beyond 2500. The same share picks the
        // level of detail.
        var screenRadius = sphere.Radius / (2 * Slope * distance);
        if (screenRadius < SmallestSeen || mesh.TriangleCount == 0 || (!material.IsOpaque && material.Color.A <= 0))
            return;

        (material.IsOpaque ? opaque : blended).Add(
            new(mesh.LevelFor(screenRadius), world, material, glowColor, distance)
        );
    }

    internal void AddLight(LightDraw light) => lights.Add(light);

    internal void AddQuad(Vector3 center, Vector3 along, Vector3 across, Color color, GlowShape shape) =>
        BatchFor(shape).AddQuad(center, along, across, color, shape);

    internal void AddBand(in BandEdge from, in BandEdge to, GlowShape shape) =>
        BatchFor(shape).AddBand(from, to, shape);

    /// <summary>A band with rounded ends that faces the camera.</summary>
    internal void AddLine(Vector3 from, Vector3 to, float width, Color color, GlowShape shape)
    {
        // Half the width, so the ends reach that far past both points: a line from z 0 to 10 of
        // width 2 covers -1 to 11. The end reuses the start's spread, which keeps the edges
        // parallel.
        var along = (to - from).Normalized * width / 2;
        var start = new BandEdge(from, Across(from, along) * width / 2, color);
        var end = start with { Center = to };
        AddBand(start with { Center = from - along, Fade = 1 }, start, shape);
        AddBand(start, end, shape);
        AddBand(end, end with { Center = to + along, Fade = 1 }, shape);
    }

    /// <summary>The direction in which a band that runs through a point must spread to face the camera.</summary>
    internal Vector3 Across(Vector3 point, Vector3 along) => Vector3.Cross(along, point - Eye).Normalized;

    private GlowBatch BatchFor(GlowShape shape) => shape.Cover > 0 ? Smoke : Glows;

    private void Begin(Camera camera, float aspect)
    {
        var pose = camera.Placement;
        (Eye, Right, Up, Forward, Slope) = (pose.Position, pose.Right, pose.Up, pose.Forward, camera.Slope);
        // Vectors are multiplied from the left, so the inverse rotation comes first and the lens
        // second. There is no translation in it: subtract the eye from a world position before
        // using this.
        Projection =
            Matrix4x4.CreateFromQuaternion(pose.Rotation.Inverted)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(2 * MathF.Atan(Slope), aspect, camera.Near, camera.Far);
        Aspect = aspect;
        // A backdrop sets this only when it is drawn, so without the reset a camera that sees none
        // would keep the last sky.
        Backdrop = null;
        opaque.Clear();
        blended.Clear();
        Stars.Clear();
        Smoke.Clear();
        Glows.Clear();
        lights.Clear();
    }

    private void AddDevelopmentLines()
    {
        const float ShareOfHeight = 0.006f;

        var lines = DevelopmentLines.OfThisFrame;
        for (var i = 0; i < lines.Count; i++)
        {
            var (from, to, color) = lines[i];
            // The width grows with the distance of the line's start, so it looks equally thick
            // near and far: at distance 100 and slope 0.5 it is 0.6.
            AddLine(from, to, Vector3.Distance(from, Eye) * 2 * Slope * ShareOfHeight, color, GlowShape.Smoke);
        }
    }

    /// <summary>
    /// A rough rank, not a brightness: a white light of alpha 1 and range 10 scores 6 at distance
    /// 5, and 3 at distance 10.
    /// </summary>
    private float Strength(LightDraw light) =>
        light.Range
        * light.Color.A
        * (light.Color.R + light.Color.G + light.Color.B)
        / Vector3.Distance(light.Position, Eye);
}
