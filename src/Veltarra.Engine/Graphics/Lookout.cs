namespace Veltarra.Engine.Graphics;

/// <summary>Sends the visible and invisible notices. It asks only the cameras' frustums, so it needs no window.</summary>
internal sealed class Lookout
{
    private readonly Dictionary<Component, Sighting> sightings = [];
    private readonly List<Sighting> candidates = [];
    private readonly List<MeshRenderer> meshes = [];
    private List<Sighting> seen = [];
    private List<Sighting> seenBefore = [];

    public SphereSet<Sighting> Watched { get; } = new();

    public void Watch(Component listener) => (sightings[listener] = new Sighting(listener, this)).Begin();

    public void Forget(Component listener)
    {
        if (sightings.Remove(listener, out var sighting))
            sighting.End();
    }

    public void Look(List<Camera> cameras)
    {
        var now = Clock.FrameNumber;
        (seen, seenBefore) = (seenBefore, seen);
        seen.Clear();
        foreach (var camera in cameras)
            LookThrough(camera, now);

        foreach (var sighting in seenBefore)
        {
            if (sighting.LastSeen != now)
                sighting.Announce(visible: false);
        }

        // An earlier notice may have hidden a later listener, which then no longer counts as seen.
        foreach (var sighting in seen)
            sighting.Announce(sighting.LastSeen == now);
    }

    /// <summary>How far the tree's meshes extend from its position.</summary>
    public float ReachOf(SceneObject tree)
    {
        var reach = 0f;
        tree.CollectInChildren(meshes);
        foreach (IBounded mesh in meshes)
        {
            var sphere = mesh.Measure();
            reach = MathF.Max(reach, Vector3.Distance(sphere.Center, tree.Placement.Position) + sphere.Radius);
        }

        meshes.Clear();
        return reach;
    }

    private void LookThrough(Camera camera, long now)
    {
        Watched.Collect(new Frustum(camera, camera.Aspect), candidates);
        foreach (var sighting in candidates)
        {
            if (sighting.LastSeen == now || !camera.Mask.Contains(sighting.Listener.SceneObject.Layer))
                continue;

            sighting.LastSeen = now;
            seen.Add(sighting);
        }

        candidates.Clear();
    }
}
