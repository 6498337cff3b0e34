/*
 * Fixes the order of notices in an object's life: created, enabled, started, the frame notices,
 * disabled, destroyed. Objects are added directly or copied from a template, then switched, hidden
 * or destroyed, sometimes from inside a notice, and the witnesses' log shows what was heard and
 * when. Creating and switching take effect within the call, whereas starting and ordinary
 * destruction wait for a frame.
 */
namespace Veltarra.Engine.Tests.Scenes;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void A_copy_is_placed_created_and_enabled_inside_the_call_and_starts_before_its_first_notice()
    {
        var parent = Stage.Add(new SceneObject("parent") { Placement = { Position = Vector3.Up } });
        var template = Template.Of(
            "copy",
            () =>
            {
                var witness = Watched("copy", "created enabled started step frame").Require<Witness>();
                // The note is written inside the created notice, so it proves that the parent and
                // the position are set by then. The height is 5 and not 6, since Instantiate takes
                // a place in the world and the parent's own height of 1 is not added.
                return witness.On("created", () => Note($"{witness.SceneObject} {witness.Placement.Position.Y}"));
            }
        );

        template.Instantiate(Vector3.Up * 5, Quaternion.Identity, parent);

        Assert.Equal("copy created, parent/copy 5, copy enabled", Noted());
        Assert.Equal("copy started, copy step, copy frame, copy step, copy frame", NotedIn(2));
    }

    [Fact]
    public void A_hidden_copy_is_created_by_its_first_activation_and_starts_once()
    {
        // Being hidden holds back even the created notice, not just enabled.
        var template = Template.Of("a", () => Watched("a", "created enabled started disabled").Hidden());
        var copy = template.Instantiate();
        Game.RunFrames();
        Assert.Equal("", Noted());

        // The second round brings only enabled and disabled, because created and started come once
        // in a life.
        for (var round = 0; round < 2; round++)
        {
            copy.SetActive(true);
            Game.RunFrames();
            copy.SetActive(false);
        }

        Assert.Equal("a created, a enabled, a started, a disabled, a enabled, a disabled", Noted());
    }

    [Fact]
    public void Switching_reaches_the_descendants_at_once_and_only_on_a_real_change()
    {
        var top = Stage.Add(Watched("top", "enabled disabled"));
        var child = top.AddChild(Watched("child", "enabled disabled"));
        top.AddChild(Watched("hidden", "enabled disabled").Hidden());
        // Drops the enabled notices that adding the objects produced.
        Noted();

        top.SetActive(false);
        // The repeated call changes nothing and must stay silent.
        top.SetActive(false);
        Assert.Equal("top disabled, child disabled", Noted());
        // The child keeps its own switch on while its parent's makes it inactive, which is how it
        // comes back with the parent while the hidden one stays off.
        Assert.Equal((true, false), (child.IsActiveSelf, child.IsActive));

        top.SetActive(true);
        Assert.Equal("top enabled, child enabled", Noted());
    }

    [Theory]
    [InlineData("created", "")]
    [InlineData("enabled", "a enabled, a disabled")]
    [InlineData("started", "a enabled, a started, a disabled")]
    [InlineData("frame", "a enabled, a started, a frame, a disabled")]
    public void An_object_may_switch_itself_off_inside_a_notice(string notice, string expected)
    {
        var thing = Watched("a", "enabled started frame late disabled");
        // Switching off in created leaves the log empty: an object that was never enabled gets no
        // disabled notice either. In the other cases disabled follows at once and later notices,
        // such as late after frame, are skipped.
        thing.Require<Witness>().On(notice, () => thing.SetActive(false));
        Stage.Add(thing);

        Game.RunFrames(2);

        Assert.Equal(expected, Noted());
    }

    [Fact]
    public void Destruction_waits_for_the_frames_end_and_takes_the_children()
    {
        var holder = Stage.Add(new SceneObject("holder"));
        var top = holder.AddChild(Watched("top", "late disabled destroyed"));
        var child = top.AddChild(Watched("child", "disabled destroyed"));
        // Destroying twice, and destroying again inside the farewell, must not repeat a notice. In
        // the late stage the child still exists and the holder still has its one child.
        top.Require<Witness>()
            .On("frame", top.Destroy)
            .On("frame", top.Destroy)
            .On("late", () => Note($"{child.Exists()} {holder.Children.Count}"))
            .On("destroyed", top.DestroyNow);

        Assert.Equal("top late, True 1, top disabled, child disabled, top destroyed, child destroyed", NotedIn(2));
        Assert.Empty(holder.Children);
    }

    [Fact]
    public void A_destroyed_object_counts_as_none_but_stays_readable()
    {
        var parent = Stage.Add(new SceneObject("parent") { Placement = { Position = Vector3.Up } });
        var top = parent.AddChild("top", Vector3.Up);
        // The part is held through the interface, so Exists and OrNull must recognise a destroyed
        // component there as well.
        IDestroyable part = top.AddChild(Watched("part").Hidden()).Require<Witness>();

        top.DestroyNow();

        Assert.False(part.Exists() || top.Exists() || top.Placement.Exists());
        Assert.Null(part.OrNull());
        Assert.Empty(Stage.FindAll<Witness>(includeInactive: true));
        // The name and the place in the world, 1 from the parent plus 1 of its own, can still be
        // read after destruction.
        Assert.Equal(("top", Vector3.Up * 2), (top.Name, top.Placement.Position));
    }

    [Fact]
    public void Delayed_destruction_runs_on_scaled_time_even_when_hidden()
    {
        var thing = Stage.Add(Watched("a").Hidden());
        Clock.TimeScale = 0.5f;
        thing.Destroy(1);

        // At half speed the one scaled second lasts two real ones: 1.9 seconds make 0.95 and leave
        // the object alive, and 0.2 more make 1.05.
        Game.RunSeconds(1.9f);
        Assert.True(thing.Exists());
        Game.RunSeconds(0.2f);
        Assert.False(thing.Exists());
    }

    [Fact]
    public void A_removed_component_is_not_revived_by_what_it_does_in_its_farewell()
    {
        var thing = Stage.Add(Watched("a", "created enabled disabled destroyed"));
        var witness = thing.Require<Witness>();
        // Enabling itself while being destroyed must not bring another enabled notice or keep the
        // component.
        witness.On("destroyed", () => witness.Enabled = true);

        witness.RemoveComponent();

        Assert.Equal("a disabled, a destroyed", NotedIn(2));
        Assert.True(thing.Exists());
        Assert.Null(thing.Get<Witness>());
    }

    [Fact]
    public void Searches_go_in_tree_order_and_skip_what_is_hidden()
    {
        var top = Stage.Add(Watched("top"));
        var first = top.AddChild("first");
        first.AddChild(Watched("hidden").Hidden());
        first.AddChild(Watched("deep"));
        top.AddChild(Watched("second"));
        Stage.Add(Watched("hidden root").Hidden());

        // Depth comes before breadth: deep, below the first child, is found ahead of second.
        Assert.Equal(["top", "deep", "second"], Stage.FindAll<Witness>().Select(found => found.SceneObject.Name));
        Assert.Equal("deep", first.GetInChildren<Component>()?.SceneObject.Name);
        // The upward search is by interface and finds the witness on top, since first carries none
        // itself.
        Assert.Same(top.Require<Witness>(), first.GetInParents<IDestroyable>());
    }
}
