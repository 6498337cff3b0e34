/*
 * Renders each of the Synth's clips and checks its root mean square loudness, its peak and its
 * seam.
 */
using Veltarra.Content.Sounds;

namespace Veltarra.Tests.Content;

public sealed class SoundTests
{
    [Fact]
    public void No_clip_is_mute_clips_or_clicks_at_its_edges()
    {
        Assert.All(
            Synth.Clips.Values,
            clip =>
            {
                var samples = clip.Render();
                var loudness = MathF.Sqrt(samples.Average(sample => sample * sample));
                var steepest = samples.Zip(samples.Skip(1), (one, next) => MathF.Abs(next - one)).Max();

                Assert.InRange(loudness, 0.005f, 0.2f);
                Assert.InRange(samples.Max(MathF.Abs), 0, 0.9f);
                // The jump from the last sample back to the first may be no larger than the
                // steepest step within the clip.
                Assert.InRange(MathF.Abs(samples[^1] - samples[0]), 0, steepest);
            }
        );
    }
}
