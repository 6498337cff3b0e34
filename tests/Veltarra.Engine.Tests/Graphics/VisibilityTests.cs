/*
 * Follows the notices a component gets when it enters or leaves the camera's view. The nested
 * Watcher appends a plus or a minus to Heard, and the tests change the scene, run frames and
 * compare the text.
 */
namespace Veltarra.Engine.Tests.Graphics;

public sealed class VisibilityTests : ViewFixture
{
    [Fact]
    public void Notices_alternate_as_it_moves_hides_and_is_destroyed()
    {
        var watcher = Put(new Watcher(), z: 50);
        (Action Change, string Heard)[] story =
        [
            (() => { }, "+"),
            (() => watcher.Placement.Position = new(0, 0, 60), "+"),
            (() => watcher.Placement.Position = new(0, 0, -60), "+-"),
            (() => Camera.Placement.EulerAngles = new(0, 180, 0), "+-+"),
            (() => watcher.SceneObject.SetActive(false), "+-+-"),
            (() => watcher.SceneObject.SetActive(true), "+-+-+"),
            (() => Camera.Mask = new Layer(3), "+-+-+-"),
            (() => watcher.SceneObject.Layer = new Layer(3), "+-+-+-+"),
            (watcher.SceneObject.Destroy, "+-+-+-+-"),
        ];

        foreach (var (change, heard) in story)
        {
            change();
            Game.RunFrames();
            Assert.Equal(heard, watcher.Heard);
        }
    }

    [Fact]
    public void The_meshes_below_an_object_count_as_part_of_it()
    {
        var (bare, winged) = (Put(new Watcher(), x: 30, z: 10), Put(new Watcher(), x: 30, z: 10));
        // At z = 10 the view ends at x = 20. The watcher at x = 30 is outside, but the wing,
        // scaled by 12, spans 18 to 42 and reaches in.
        winged.SceneObject.AddChild("Wing").Add(new MeshRenderer { Mesh = Sliver() }).Placement.LocalScale = new(12);

        Game.RunFrames();

        Assert.Equal(("", "+"), (bare.Heard, winged.Heard));
    }

    [Fact]
    public void An_object_hidden_by_an_earlier_notice_is_not_told_that_it_is_visible()
    {
        var (first, second) = (Put(new Watcher(), z: 50), Put(new Watcher(), z: 50));
        // The first watcher's notice hides the second before its turn comes, so the second must
        // hear neither a plus nor a minus.
        first.WhenSeen = () => second.SceneObject.SetActive(false);

        Game.RunFrames(2);

        Assert.Equal(("+", ""), (first.Heard, second.Heard));
    }

    private sealed class Watcher : Component
    {
        public string Heard { get; private set; } = "";
        public Action? WhenSeen { get; set; }

        protected override void OnBecameVisible()
        {
            Heard += "+";
            WhenSeen?.Invoke();
        }

        protected override void OnBecameInvisible() => Heard += "-";
    }
}
