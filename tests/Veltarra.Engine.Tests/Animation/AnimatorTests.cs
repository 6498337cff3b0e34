/*
 * Checks that an Animator on real time plays while the clock is stopped, with a fade out whose
 * last moment triggers the fade in.
 */
namespace Veltarra.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    [Fact]
    public void A_fade_calls_each_moment_once_while_paused_and_a_moment_can_start_the_next_clip()
    {
        using var game = new TestGame();
        var (calls, darkness) = (new List<string>(), 0f);
        var fade = Stage.Add(new SceneObject("Fade")).Add(new Animator { OnRealTime = true });
        fade.Clips["Out"] = new(
            1,
            share => darkness = share,
            (0.5f, () => calls.Add("half")),
            (1, () => fade.SetTrigger("In"))
        );
        fade.Clips["In"] = new(1, share => darkness = 1 - share, (1, () => calls.Add("clear")));
        Clock.TimeScale = 0;

        fade.SetTrigger("Out");
        game.RunSeconds(0.6f);
        // A repeated trigger must not restart the running clip: 0.6 + 0.2 gives 0.8, where a
        // restart would give 0.2 and note "half" twice.
        fade.SetTrigger("Out");
        game.RunSeconds(0.2f);
        Assert.Equal(0.8f, darkness, 0.001f);

        game.RunSeconds(3);
        Assert.Equal(["half", "clear"], calls);
        Assert.Equal((0, false), (darkness, fade.IsPlaying));
    }
}
