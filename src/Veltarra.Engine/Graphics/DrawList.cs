using System.Runtime.InteropServices;

namespace Veltarra.Engine.Graphics;

/// <summary>What one camera sees, culled and sorted, in terms that any device can draw. Keep one and fill it anew.</summary>
public sealed class DrawList
{
    public const int MostLights = 4;

    private readonly List<Renderer> inView = [];
    private readonly List<MeshDraw> opaque = [];
    private readonly List<MeshDraw> blended = [];
    private readonly List<GlowVertex> glows = [];
    private readonly List<LightDraw> lights = [];
    private readonly Comparison<LightDraw> strongestFirst;
    private float slope;

    public DrawList() => strongestFirst = (one, other) => Strength(other).CompareTo(Strength(one));

    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }

    /// <summary>From the world, less <see cref="Eye"/>, to the picture. Leaving the eye out keeps far places precise.</summary>
    public Matrix4x4 Projection { get; private set; }

    public Backdrop? Backdrop { get; internal set; }

    /// <summary>Nearest first.</summary>
    public ReadOnlySpan<MeshDraw> Opaque => CollectionsMarshal.AsSpan(opaque);

    /// <summary>Farthest first.</summary>
    public ReadOnlySpan<MeshDraw> Blended => CollectionsMarshal.AsSpan(blended);

    /// <summary>Four vertices for each quad, in order around it.</summary>
    public ReadOnlySpan<GlowVertex> Glows => CollectionsMarshal.AsSpan(glows);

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
        var screenRadius = sphere.Radius / (2 * slope * distance);
        if (screenRadius < SmallestSeen || mesh.TriangleCount == 0 || (!material.IsOpaque && material.Color.A <= 0))
            return;

        (material.IsOpaque ? opaque : blended).Add(
            new(mesh.LevelFor(screenRadius), world, material, glowColor, distance)
        );
    }

    internal void AddLight(LightDraw light) => lights.Add(light);

    /// <param name="along">From the centre to one edge.</param>
    /// <param name="across">From the centre to the next edge.</param>
    internal void AddQuad(Vector3 center, Vector3 along, Vector3 across, Color color, GlowShape shape)
    {
        glows.Add(new(center - along - across, new(-1, -1), color, shape));
        glows.Add(new(center - along + across, new(-1, 1), color, shape));
        glows.Add(new(center + along + across, new(1, 1), color, shape));
        glows.Add(new(center + along - across, new(1, -1), color, shape));
    }

    internal void AddBand(in BandEdge from, in BandEdge to, GlowShape shape)
    {
        glows.Add(new(from.Center - from.Across, new(from.Fade, -1), from.Color, shape));
        glows.Add(new(from.Center + from.Across, new(from.Fade, 1), from.Color, shape));
        glows.Add(new(to.Center + to.Across, new(to.Fade, 1), to.Color, shape));
        glows.Add(new(to.Center - to.Across, new(to.Fade, -1), to.Color, shape));
    }

    /// <summary>A band with rounded ends that faces the camera.</summary>
    internal void AddLine(Vector3 from, Vector3 to, float width, Color color, GlowShape shape)
    {
        var along = (to - from).Normalized * width / 2;
        var start = new BandEdge(from, Across(from, along) * width / 2, color);
        var end = start with { Center = to };
        AddBand(start with { Center = from - along, Fade = 1 }, start, shape);
        AddBand(start, end, shape);
        AddBand(end, end with { Center = to + along, Fade = 1 }, shape);
    }

    /// <summary>The direction in which a band that runs through a point must spread to face the camera.</summary>
    internal Vector3 Across(Vector3 point, Vector3 along) => Vector3.Cross(along, point - Eye).Normalized;

    private void Begin(Camera camera, float aspect)
    {
        var pose = camera.Placement;
        (Eye, Right, Up, Forward, slope) = (pose.Position, pose.Right, pose.Up, pose.Forward, camera.Slope);
        Projection =
            Matrix4x4.CreateFromQuaternion(pose.Rotation.Inverted)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(2 * MathF.Atan(slope), aspect, camera.Near, camera.Far);
        Backdrop = null;
        opaque.Clear();
        blended.Clear();
        glows.Clear();
        lights.Clear();
    }

    private void AddDevelopmentLines()
    {
        const float ShareOfHeight = 0.006f;

        var lines = DevelopmentLines.OfThisFrame;
        for (var i = 0; i < lines.Count; i++)
        {
            var (from, to, color) = lines[i];
            AddLine(from, to, Vector3.Distance(from, Eye) * 2 * slope * ShareOfHeight, color, GlowShape.Smoke);
        }
    }

    private float Strength(LightDraw light) =>
        light.Range
        * light.Color.A
        * (light.Color.R + light.Color.G + light.Color.B)
        / Vector3.Distance(light.Position, Eye);
}
