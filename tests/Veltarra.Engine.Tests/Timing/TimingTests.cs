/*
 * Checks routines, timers and events that belong to a component. The constructor puts a fresh
 * owner on the stage for each test, and Tick and Ticks write the entries that are counted
 * afterwards. Frames last 0.02 seconds, so 50 of them make one second, and the expected counts
 * follow from that.
 */
namespace Veltarra.Engine.Tests.Timing;

public sealed class TimingTests : EngineTest
{
    private readonly Witness owner;

    public TimingTests() => owner = Stage.Add(Watched("owner")).Require<Witness>();

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_may_reuse_that_wait()
    {
        // The same wait object is yielded again and again, so it must count afresh each time. Four
        // frames make 0.08, short of 0.09; the fifth ends the first wait at 0.1, and the tenth
        // ends the second, due at 0.19.
        owner.StartRoutine(Ticks(Wait.Seconds(0.09f)));

        Assert.Equal("tick", Noted());
        Assert.Equal("", NotedIn(4));
        Assert.Equal("tick, tick", NotedIn(6));
    }

    [Fact]
    public void A_one_frame_wait_never_ends_in_the_frame_that_began_it()
    {
        // The routine starts in the middle of a frame. If its wait ended in that same frame, the
        // first count would be two ticks.
        owner.On("started", () => owner.StartRoutine(Ticks(Wait.Frame)));

        Assert.Equal("tick", NotedIn(1));
        Assert.Equal("tick", NotedIn(1));
    }

    [Fact]
    public void A_routine_can_stop_itself()
    {
        Routine? handle = null;
        handle = owner.StartRoutine(Steps());

        Assert.Equal("stopped", NotedIn(3));

        IEnumerable<Wait> Steps()
        {
            // This wait is needed for the handle: the first stretch runs inside StartRoutine,
            // before its result has been assigned.
            yield return Wait.Frame;
            handle?.Stop();
            // Stopping does not cut the running code short; it goes on to the next yield and is
            // not resumed from there.
            Note("stopped");
            yield return Wait.Frame;
            Note("went on");
        }
    }

    [Fact]
    public void Hiding_ends_routines_for_good_while_timers_go_on()
    {
        owner.StartRoutine(Ticks(Wait.Frame));
        owner.Repeat(() => Note("early"), 0, 0.1f);
        owner.SceneObject.SetActive(false);
        Noted();

        // A hidden owner gets no routine at all, hence the null, yet a new timer on it is accepted
        // and runs.
        Assert.Null(owner.StartRoutine(Ticks(Wait.Frame)));
        owner.After(0, () => Note("late"));
        Game.RunFrames();
        Assert.Equal("early, late", Noted());

        owner.SceneObject.SetActive(true);
        // Showing the owner again does not revive the old routine: six frames bring one round of
        // the timer and no tick.
        Assert.Equal("early", NotedIn(6));
    }

    [Fact]
    public void Timers_stack_are_cancelled_together_and_end_with_their_owner()
    {
        // Adding the same method twice gives two timers. In the first second both fire at 0.5 and
        // the other at 0.7; the next rounds fall at 1.5 and 1.7.
        owner.Repeat(Tick, 0.5f, 1);
        owner.Repeat(Tick, 0.5f, 1);
        owner.Repeat(() => Note("other"), 0.7f, 1);
        Assert.Equal("tick, tick, other", NotedIn(50));

        // Naming Tick here makes a new delegate, so timers must be matched by equal target and
        // method, not by reference.
        owner.CancelTimers(Tick);
        Assert.Equal("other", NotedIn(50));

        owner.SceneObject.Destroy();
        Assert.Equal("", NotedIn(50));
    }

    [Fact]
    public void Removing_all_listeners_inside_a_raise_spares_that_raise_and_the_bindings()
    {
        var pressed = new BindableEvent();
        pressed.AddListener(Tick);
        pressed.Bind(() =>
        {
            Note("bound");
            // The listener added earlier still hears the raise that is under way, after the
            // binding. The second raise reaches the binding alone.
            pressed.RemoveAllListeners();
        });

        pressed.Invoke();
        pressed.Invoke();

        Assert.Equal("bound, tick, bound", Noted());
    }

    private void Tick() => Note("tick");

    private IEnumerable<Wait> Ticks(Wait wait)
    {
        while (true)
        {
            Tick();
            yield return wait;
        }
    }
}
