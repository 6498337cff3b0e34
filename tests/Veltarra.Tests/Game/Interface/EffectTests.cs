/*
 * Tests visual effects on one card-shaped box, and also the scene curtain and the model view. An
 * effect is attached to the box, the bench runs frames for a given time, and the box's scale,
 * colour or activity is compared with the expected point of the animation. Setting Clock.TimeScale
 * to 0 tells effects that go on during a pause from those that stand still.
 */
using Veltarra.Content.Theme;
using Veltarra.Tests.Content;

namespace Veltarra.Tests.Game.Interface;

public sealed class EffectTests : IDisposable
{
    private readonly KitBench bench = new();
    private readonly Box box;

    public EffectTests() => box = bench.Show(Kit.Shape(Surfaces.Card).Sized(100));

    private Vector3 Scale => box.Placement.LocalScale;

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_window_pops_up_to_its_own_size_during_a_pause_even_after_an_early_abort(bool abortFirst)
    {
        // A size other than 1 shows that the effect returns to the box's own size and not to a
        // default.
        box.Placement.LocalScale = new Vector3(2);
        var colors = Gradient.Between(Color.Clear, Color.Black);
        var appear = box.With(
            new ScalingForAppear
            {
                targetTransform = box.Placement,
                backround = box,
                bacgroundGradient = colors,
            }
        );
        Clock.TimeScale = 0;
        // At this point no start has recorded a size, so the abort must not leave a wrong one
        // behind for the real start.
        if (abortFirst)
            appear.AbortAppear();

        appear.StartAppear();
        // Half a second gives scale 1, half of the full 2, so the whole growth takes about one
        // second and runs on although game time is stopped.
        bench.Game.RunSeconds(0.5f);
        Assert.Equal(1, Scale.X, 0.05f);

        // A restart half-way must not take the half size for the full one.
        appear.StartAppear();
        bench.Game.RunSeconds(1.1f);
        Assert.Equal((new Vector3(2), Color.Black), (Scale, box.Color));
    }

    [Fact]
    public void A_timed_pulsation_runs_at_double_speed_and_hides_itself()
    {
        var colors = Gradient.Between(Color.Black, Color.White);
        var pulse = box.With(
            new JustPulsationWitnTimer
            {
                targetImage = box,
                colors = colors,
                duration = 3,
            }
        );

        // The second run shows that the effect can start again after hiding its own object, and
        // that it begins at the first colour.
        for (var run = 0; run < 2; run++)
        {
            pulse.Switch(true);
            Assert.Equal(Color.Black, box.Color);
            // At double speed half a second counts as one, which is a full swing from black to
            // white; the next half second swings back. The duration of 3 is over after 1.5 real
            // seconds, so the box is active at 1.0 and hidden at 1.6.
            bench.Game.RunSeconds(0.5f);
            Assert.Equal(1, box.Color.R, 0.05f);
            bench.Game.RunSeconds(0.5f);
            Assert.Equal(0, box.Color.R, 0.05f);
            Assert.True(box.SceneObject.IsActive);
            bench.Game.RunSeconds(0.6f);
            Assert.False(box.SceneObject.IsActive);
        }
    }

    [Fact]
    public void Size_pulses_end_at_exactly_the_size_they_began_with()
    {
        var steady = box.With(new SizePulsation { targetTransform = box.Placement });
        var once = box.With(
            new OneShotPulsation
            {
                targetTransform = box.Placement,
                curve = Curve.Linear(0, 1),
                yAxis = false,
            }
        );

        steady.SwitchPulsation(true);
        bench.Game.RunSeconds(0.2f);
        Assert.NotEqual(Vector3.One, Scale);
        // Switching on again in mid-pulse must not record the present size as the one to return
        // to.
        steady.SwitchPulsation(true);
        steady.SwitchPulsation(false);
        Assert.Equal(Vector3.One, Scale);

        // Half-way along the linear curve X has grown by 0.1, while Y stays at 1 because yAxis is
        // off.
        once.Pulstation();
        bench.Game.RunSeconds(0.5f);
        Assert.Equal(1.1f, Scale.X, 0.01f);
        Assert.Equal(1, Scale.Y);
        // This pulse starts while X is at 1.1, yet it has to end at exactly 1.
        once.Pulstation();
        bench.Game.RunSeconds(1.1f);
        Assert.Equal(Vector3.One, Scale);
    }

    [Fact]
    public void A_fade_stands_still_in_a_pause_and_comes_back_to_the_first_alpha()
    {
        box.Color = Color.White.WithAlpha(0.8f);
        var fade = box.With(new SmoothDisappearUI { image = box });

        // Alpha falls by 1/2 a second, measured on the full range and not on the starting 0.8. One
        // running second leads to 0.3, and the paused second changes nothing.
        fade.StartDisappear(2);
        bench.Game.RunSeconds(1);
        Clock.TimeScale = 0;
        bench.Game.RunSeconds(1);
        Assert.Equal(0.3f, box.Color.A, 0.02f);

        Clock.TimeScale = 1;
        fade.StartAppear(2);
        // Two seconds could add a whole 1.0 to the 0.3, so the exact 0.8 shows that the rise stops
        // at the first alpha.
        bench.Game.RunSeconds(2);
        Assert.Equal(0.8f, box.Color.A);
    }

    [Fact]
    public void The_curtain_opens_by_itself_and_blocks_clicks_from_closing_until_black()
    {
        List<string> calls = [];
        var button = bench.Show(Kit.Button("G_Repair", () => calls.Add("click")));
        var fade = Kit.Fade();
        fade.onTransparent.Bind(() => calls.Add("clear"));
        fade.onBlack.Bind(() => calls.Add("black"));
        bench.Show(fade);
        // Nothing triggers the opening. Once the curtain is clear, the click below must get
        // through to the button.
        bench.Game.RunSeconds(0.5f);
        bench.Click(button);

        Clock.TimeScale = 0;
        fade.animator.SetTrigger(Shadowing.EndMission);
        bench.Game.RunFrames();
        // This click falls while the curtain closes and must not reach the button, so "click"
        // appears once in the list. The black callback still comes although game time is stopped.
        bench.Click(button);
        bench.Game.RunSeconds(1);

        Assert.Equal(["clear", "click", "black"], calls);
    }

    [Fact]
    public void A_model_view_shows_only_its_newest_model_and_leaves_nothing_behind()
    {
        var view = bench.Show(Kit.ModelView());
        var (first, second) = (Stage.Add(new SceneObject("First")), Stage.Add(new SceneObject("Second")));
        var wing = second.AddChild("Wing");

        view.SetObject(first, makeAsChild: true);
        // The second model replaces the first, which must be gone after a frame. Checking the wing
        // shows that the preview layer reaches children too, not just the model's root.
        view.SetObject(second, makeAsChild: true);
        bench.Game.RunFrames();
        Assert.Equal((false, Layers.Preview, true), (first.Exists(), wing.Layer, view.cameraObject.IsActive));

        // The model and the camera object must both disappear with the view, or they would stay on
        // the stage unseen.
        view.Whole.Destroy();
        bench.Game.RunFrames(2);
        Assert.False(second.Exists() || view.cameraObject.Exists());
    }
}
