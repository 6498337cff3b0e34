/*
 * Supplies the physics tests with a game whose layer matrix keeps Ghosts and Walls apart, and with
 * short ways to build objects and record contacts. A test usually puts a Listener on an object and
 * reads it through Heard.
 */
namespace Veltarra.Engine.Tests.Physics;

public abstract class PhysicsTest()
    : EngineTest(new GameContent { LayerMatrix = new LayerMatrix().KeepApart(Ghosts, Walls) })
{
    protected static readonly Layer Ghosts = new(3);
    protected static readonly Layer Walls = new(4);

    protected static SceneObject Put(string name, Vector3 position, params Component[] components)
    {
        var thing = new SceneObject(name) { Placement = { Position = position } };
        // The components are added before the object goes on the stage, so it arrives there
        // complete.
        foreach (var component in components)
            thing.Add(component);
        return Stage.Add(thing);
    }

    protected static Vector3 Ahead(float distance) => Vector3.Forward * distance;

    protected static SphereCollider Ball(float radius = 1, bool trigger = false) =>
        new() { Radius = radius, IsTrigger = trigger };

    /// <summary>The contact notices that the listener gets in the next steps.</summary>
    protected string Heard(Listener listener, int steps = 1)
    {
        // Earlier notices are dropped, so the result covers these steps only. One frame is one
        // step as long as FrameTime keeps its default.
        listener.Notices.Clear();
        Game.RunFrames(steps);
        return string.Join(", ", listener.Notices);
    }

    protected sealed class Listener(Action<SceneObject>? onContact = null) : Component
    {
        public List<string> Notices { get; } = [];

        protected override void OnCollided(Collider other) => Note("hit", other);

        protected override void OnTriggerEntered(Collider other) => Note("enter", other);

        protected override void OnTriggerStayed(Collider other) => Note("stay", other);

        protected override void OnTriggerLeft(Collider other) => Note("exit", other);

        private void Note(string notice, Collider other)
        {
            Notices.Add($"{notice} {other.SceneObject.Name}");
            // The callback runs inside the notice, after it was recorded, so a test can hide or
            // destroy the object in the middle of a step.
            onContact?.Invoke(SceneObject);
        }
    }
}
