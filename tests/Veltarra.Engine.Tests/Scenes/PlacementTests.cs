/*
 * Checks how places, turns and scales combine along a chain of parents, and that world values
 * written to an object read back the same. The tests hang children on one shared parent that is
 * moved, turned a quarter and stretched, so an error in the order of these three shows in the
 * numbers.
 */
namespace Veltarra.Engine.Tests.Scenes;

public sealed class PlacementTests : EngineTest
{
    private readonly SceneObject parent = new("parent")
    {
        Placement =
        {
            Position = new(10, 0, 0),
            EulerAngles = new(0, 90, 0),
            LocalScale = new(1, 1, 2),
        },
    };

    [Fact]
    public void A_child_follows_its_parents_place_turn_and_scale()
    {
        var child = parent.AddChild("child", Vector3.Forward).Placement;
        // One unit forward is stretched to 2 and turned to the right, so 10 + 2 = 12. The further
        // quarter turn below points the same 2 units backward.
        AssertNear(new(12, 0, 0), child.Position);
        AssertNear(Vector3.Right, child.Forward);

        parent.Placement.Turn(new(0, 90, 0));
        AssertNear(new(10, 0, -2), child.Position);
    }

    [Fact]
    public void A_written_position_reads_back_below_a_stretched_and_a_turned_ancestor()
    {
        var turned = parent.AddChild("turned");
        // A turn of 45 degrees below a stretched parent skews the axes, so writing a world
        // position must undo the whole chain and not just the sum of the turns.
        turned.Placement.LocalEulerAngles = new(0, 45, 0);
        var leaf = turned.AddChild("leaf").Placement;

        leaf.Position = new(3, 4, 5);

        AssertNear(new(3, 4, 5), leaf.Position);
    }

    [Fact]
    public void A_new_parent_keeps_the_pose_in_the_world()
    {
        var thing = new SceneObject("thing") { Placement = { Position = new(1, 2, 3), EulerAngles = new(0, 30, 0) } };

        thing.SetParent(parent);

        AssertNear(new(1, 2, 3), thing.Placement.Position);
        AssertNear(new(0, 30, 0), thing.Placement.EulerAngles);
        AssertNear(Vector3.One, thing.Placement.Scale);
    }

    [Fact]
    public void Looking_along_zero_changes_nothing()
    {
        // The direction to its own position has no length, so there is nothing to turn towards and
        // the old heading must stay.
        parent.Placement.LookAt(parent.Placement.Position);

        AssertNear(Vector3.Right, parent.Placement.Forward);
    }
}
