/*
 * Pins down what one call of the runtime's RunFrame does and how interruptions, late answers and
 * closing fit around it. The tests put witnesses on the stage, whose chosen notices go into a
 * shared log in the order they happen, and compare that log as one string. Noted returns the log
 * and empties it, while NotedIn drops older entries, runs the given number of frames and returns
 * what those added.
 */
namespace Veltarra.Engine.Tests;

public sealed class RuntimeTests : EngineTest
{
    private const string Interruptions = "paused resumed unfocused focused frame disabled destroyed";

    [Fact]
    public void A_frame_runs_its_stages_in_order()
    {
        var witness = Stage.Add(Watched("a", "started step frame late camera destroyed")).Require<Witness>();
        // The waits are started in another order than they end in, so the expected string shows
        // the stage that wakes them and not the order of starting.
        witness.StartRoutine(NoteAfter(Wait.PhysicsStep, "step wait"));
        witness.StartRoutine(NoteAfter(Wait.EndOfFrame, "end wait"));
        witness.StartRoutine(NoteAfter(Wait.Frame, "frame wait"));
        witness.After(0, () => Note("timer"));
        // Destroying in the frame stage still lets the late and camera notices through, because
        // the object goes only at the end of the frame.
        witness.On("frame", witness.SceneObject.Destroy);

        // Two and a half steps of time give two whole steps; the remaining half is too short for a
        // third.
        Game.Runtime.RunFrame(2.5f * Clock.StepTime, () => Note("draw"));

        Assert.Equal(
            "a started, a step, step wait, a step, a frame, frame wait, timer, a late, a camera, draw, end wait, a destroyed",
            Noted()
        );
    }

    [Fact]
    public void At_time_scale_zero_only_scaled_things_stand_still()
    {
        Clock.TimeScale = 0;
        var witness = Stage.Add(Watched("a", "started step frame")).Require<Witness>();
        // A scaled wait of zero seconds does not end while time stands still. It ends in the first
        // frame after the scale is back at 1.
        witness.StartRoutine(NoteAfter(Wait.Seconds(0), "scaled"));
        witness.StartRoutine(NoteAfter(Wait.RealSeconds(0.03f), "real"));
        witness.StartRoutine(NoteAfter(Wait.Frame, "next"));
        witness.After(0, () => Note("timer"));

        // Frames here last 0.02 seconds, so the real wait of 0.03 is still open after the first
        // and over at 0.04, in the second.
        Assert.Equal("a started, a frame, next, a frame, real", NotedIn(2));
        Assert.Equal((0, Clock.StepTime), (Clock.FrameTime, Clock.RealFrameTime));

        Clock.TimeScale = 1;
        Assert.Equal("a step, a frame, scaled, timer", NotedIn(1));
    }

    [Fact]
    public void A_stall_is_not_a_jump()
    {
        // A frame of a whole minute is reported as at most half a second, on the scaled and on the
        // real clock, so that game code does not leap ahead.
        Game.Runtime.RunFrame(60);

        Assert.InRange(Clock.FrameTime, 0.05f, 0.5f);
        Assert.InRange(Clock.RealFrameTime, 0.05f, 0.5f);
    }

    [Fact]
    public void An_exception_is_logged_and_the_others_still_get_their_notice()
    {
        Game.Log.Expect("broken");
        Stage.Add(Watched("a")).Require<Witness>().On("frame", () => throw new InvalidOperationException("broken"));
        Stage.Add(Watched("b", "frame"));

        // The first witness throws in both frames, yet the second, added after it, is still told
        // both times.
        Assert.Equal("b frame, b frame", NotedIn(2));
        Assert.Equal(2, Game.Log.Count("broken"));
    }

    [Fact]
    public void An_interruption_and_its_return_are_announced_once_and_the_gap_is_dropped()
    {
        Stage.Add(Watched("a", Interruptions));
        // Nothing is interrupted yet, so this call must announce nothing.
        Game.Runtime.Resume();
        Game.Runtime.Interrupt(Interruption.FocusLost);
        // A second cause during an interruption is silent: the log shows unfocused but no paused,
        // and the three frames below give no notice.
        Game.Runtime.Interrupt(Interruption.Minimised);
        Game.RunFrames(3);
        Game.Runtime.Resume();
        Game.Runtime.Resume();
        // The first frame after the return does run, but its 600 seconds are thrown away, which is
        // why the clock still reads 0.
        Game.Runtime.RunFrame(600);

        Assert.Equal("a unfocused, a focused, a frame", Noted());
        Assert.Equal(0, Clock.Time);
    }

    [Fact]
    public void Answers_come_at_the_next_frames_start_with_a_few_rounds_of_those_they_ask_for()
    {
        var witness = Stage.Add(Watched("a", "frame")).Require<Witness>();
        // Each answer below 6 asks for the next one from inside its own delivery, making a chain
        // that would fill a single frame if rounds had no limit.
        bool Ask(int number)
        {
            Game.Runtime.AnswerLater(() =>
            {
                Note($"answer {number}");
                if (number < 6)
                    Ask(number + 1);
            });
            return true;
        }
        var asked = false;
        witness.On("frame", () => asked = asked || Ask(1));

        Game.Runtime.RunFrame(0.02f, () => Note("draw"));
        Assert.Equal("a frame, draw", Noted());

        // Four rounds fit in one frame start: answer 1 and the three that follow from it. Answer 5
        // is already asked for, but it waits for the next frame.
        Game.Runtime.RunFrame(0.02f, () => Note("draw"));
        Assert.Equal("answer 1, answer 2, answer 3, answer 4, a frame, draw", Noted());

        Game.Runtime.RunFrame(0.02f, () => Note("draw"));
        Assert.Equal("answer 5, answer 6, a frame, draw", Noted());
    }

    [Fact]
    public void Closing_lets_the_game_save_delivers_answers_and_destroys_nothing()
    {
        var witness = Stage.Add(Watched("a", Interruptions)).Require<Witness>();
        // The answer is asked for inside the last notice, so Close has to deliver answers after
        // announcing the pause, or the save would go unconfirmed.
        witness.On("paused", () => Game.Runtime.AnswerLater(() => Note("cloud written")));

        Game.Runtime.Close();
        // After Close none of these calls may add to the log: no return, no frame and no destroyed
        // notice.
        Game.Runtime.Resume();
        Game.RunFrames();
        Game.Runtime.Dispose();

        Assert.Equal("a paused, cloud written", Noted());
    }

    [Fact]
    public void Closing_while_standing_still_saves_no_second_time_but_delivers_late_answers()
    {
        Stage.Add(Watched("a", Interruptions));
        Game.Runtime.Interrupt(Interruption.FocusLost);
        Game.Runtime.AnswerLater(() => Note("cloud written"));

        Game.Runtime.Close();

        // The loss of focus was already announced as the moment to save, so no paused notice
        // follows it.
        Assert.Equal("a unfocused, cloud written", Noted());
    }

    private IEnumerable<Wait> NoteAfter(Wait wait, string entry)
    {
        yield return wait;
        Note(entry);
    }
}
