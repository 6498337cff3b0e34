/*
 * Checks what a filled DrawList holds for the fixture's camera: which renderers are listed and in
 * what order, which level of detail is picked, and when line batches are empty. A test puts
 * components on the stage, calls Look to refill the list, and reads Opaque, Blended, Glows or
 * Smoke.
 */
namespace Veltarra.Engine.Tests.Graphics;

public sealed class DrawListTests : ViewFixture
{
    [Fact]
    public void Only_what_is_in_view_is_listed_with_solids_nearest_first_and_glass_farthest_first()
    {
        var hidden = Put(new MeshRenderer { Mesh = Sliver() }, z: 11);
        var moved = Put(new MeshRenderer { Mesh = Sliver() }, z: -12);
        Put(new MeshRenderer { Mesh = Sliver() }, z: 13).SceneObject.Layer = new Layer(4);
        // At z = 14 the view reaches 28 to either side, so a sliver from x = 39 to 41 lies
        // outside.
        Put(new MeshRenderer { Mesh = Sliver() }, x: 40, z: 14);
        foreach (var z in new[] { 30, 50, 20 })
        {
            Put(new MeshRenderer { Mesh = Sliver() }, z: z);
            Put(new MeshRenderer { Mesh = Sliver(), IsBlended = true }, z: z + 1);
        }

        Camera.Mask = new Layer(0);
        // This first fill lists the hidden mesh and leaves out the moved one, so the second fill
        // must notice both changes.
        Look();
        hidden.Enabled = false;
        moved.Placement.Position = new(0, 0, 40);

        Assert.Equal([20, 30, 40, 50], Look().Opaque.ToArray().Select(draw => draw.World.Translation.Z));
        Assert.Equal([51, 31, 21], Look().Blended.ToArray().Select(draw => draw.World.Translation.Z));
    }

    [Theory]
    [InlineData(4, 500)]
    [InlineData(10, 100)]
    [InlineData(60, 20)]
    public void Detail_falls_with_the_size_on_screen(float distance, int triangles)
    {
        Put(new MeshRenderer { Mesh = Sliver(500, Sliver(100, Sliver(20))) }, z: distance);

        Assert.Equal(triangles, Look().Opaque[0].Mesh.TriangleCount);
    }

    [Fact]
    public void A_beam_across_the_view_is_drawn_though_its_ends_and_its_object_are_outside()
    {
        var beam = Put(new LineRenderer { From = new(-500, 0, -20), To = new(-490, 0, -20) }, z: -20);
        Assert.True(Look().Glows.Vertices.IsEmpty);

        // The line now passes (0, 0, 20), straight ahead, though both ends and the object at z =
        // -20 stay outside.
        beam.To = new(500, 0, 60);
        Assert.False(Look().Glows.Vertices.IsEmpty);
    }

    [Fact]
    public void The_bounds_of_a_tree_follow_turning_and_scaling()
    {
        var hull = Put(new MeshRenderer { Mesh = Sliver() }, x: 10);
        var wing = hull.SceneObject.AddChild("Wing", new(3, 0, 0)).Add(new MeshRenderer { Mesh = Sliver() });
        // A quarter turn lays the wing's fourfold width along z, from -4 to 4 at x = 13, while the
        // hull still begins at x = 9.
        wing.Placement.LocalScale = new(4);
        wing.Placement.LocalEulerAngles = new(0, 90, 0);

        var bounds = Bounds.Of(hull.SceneObject);

        AssertNear(new Vector3(9, 0, -4), bounds.Min);
        AssertNear(new Vector3(13, 0.4f, 4), bounds.Max);
    }

    [Fact]
    public void Development_lines_show_only_on_request_and_for_one_frame()
    {
        DevelopmentLines.Ray(new(0, 0, 10), Vector3.Right, Color.White);
        Assert.True(Look().Smoke.Vertices.IsEmpty);

        DevelopmentLines.AreShown = true;
        DevelopmentLines.Ray(new(0, 0, 10), Vector3.Right, Color.White);
        Assert.False(Look().Smoke.Vertices.IsEmpty);

        // Running a frame discards the line, although AreShown is still true.
        Game.RunFrames();
        Assert.True(Look().Smoke.Vertices.IsEmpty);
    }
}
