/*
 * Gives the graphics tests a running game, a camera and helpers to place things and fill a draw
 * list. The screen is twice as wide as high, so at depth z the view reaches z up and down and 2z
 * to either side.
 */
namespace Veltarra.Engine.Tests.Graphics;

/// <summary>A camera at the origin that looks forward, 90 degrees high, onto a screen of 800 by 400.</summary>
public abstract class ViewFixture : IDisposable
{
    /// <summary>
    /// Look refills and returns this one list, so a result must be read before the next call.
    /// </summary>
    private readonly DrawList list = new();

    protected ViewFixture()
    {
        Game.Runtime.Input.ScreenSize = new Vector2(800, 400);
        Camera = Put(new Camera { FieldOfView = 90, Far = 1000 });
    }

    protected TestGame Game { get; } = new();
    protected Camera Camera { get; }

    public void Dispose() => Game.Dispose();

    protected static T Put<T>(T component, float x = 0, float y = 0, float z = 0)
        where T : Component =>
        Stage.Add(new SceneObject("Thing") { Placement = { Position = new(x, y, z) } }).Add(component);

    /// <summary>Copies of one triangle that reaches from -1 to 1 along x.</summary>
    protected static Mesh Sliver(int triangles = 1, Mesh? coarser = null)
    {
        Vector3[] corners = [new(-1, 0, 0), new(0, 0.1f, 0), new(1, 0, 0)];
        // The index modulo 3 repeats the same corners, so the triangle count changes but the shape
        // does not.
        var vertices = Enumerable
            .Range(0, triangles * 3)
            .Select(i => new Vertex(corners[i % 3], -Vector3.Forward, Color.White));
        return new Mesh([.. vertices]) { Coarser = coarser };
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, but got {actual}.");

    protected DrawList Look()
    {
        list.Fill(Camera, Camera.Aspect);
        return list;
    }
}
