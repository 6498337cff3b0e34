/*
 * Measures what meshes outside the view cost a frame. The objects share one empty mesh, and a
 * DrawList is filled from the camera in each frame.
 */
namespace Veltarra.Bench;

/// <summary>Objects that have a mesh and wait to be seen, while the camera looks elsewhere.</summary>
internal sealed class UnseenObjects : IMeasurement
{
    private const int Count = 10_000;

    public IEnumerable<Reading> Take()
    {
        using var game = new TestGame();
        var camera = Stage.Add(new SceneObject("Camera")).Add(new Camera());
        var mesh = new Mesh([]);
        for (var i = 0; i < Count; i++)
        {
            // Shifting the unit sphere back by one radius keeps it behind the origin: along
            // Forward it reaches from -10,000 to 0.
            var thing = new SceneObject("Unseen")
            {
                Placement = { Position = (Rng.InsideUnitSphere - Vector3.Forward) * 5000 },
            };
            thing.Add(new MeshRenderer { Mesh = mesh });
            thing.Add(new Shy());
            Stage.Add(thing);
        }

        var list = new DrawList();
        // Made once and reused, since a new delegate in each frame would count against the budget
        // of 0 bytes.
        Action cull = () => list.Fill(camera, camera.Aspect);
        var cost = Cost.Of(() => game.RunFrames(1, cull), warmUps: 6000, runs: 2000);
        return
        [
            new($"notices and culling for {Count:N0} objects out of sight", cost.Median, 0.2, "ms"),
            new("allocated in such a frame", cost.Bytes, 0, "bytes"),
        ];
    }

    private sealed class Shy : Component
    {
        /// <summary>
        /// An object that does come into view removes itself.
        /// </summary>
        protected override void OnBecameVisible() => SceneObject.Destroy();
    }
}
