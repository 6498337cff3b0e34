/*
 * Checks playback, volume and the release of voices against a fake sound device. Speaker lists the
 * voices that are open, each Voice keeps the last gain it was tuned to and leaves the list when
 * disposed, so the tests read the mixer's work from that list.
 */
namespace Veltarra.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private static readonly SoundClip OneSecond = new("Tone", 1, () => []);

    private readonly Speaker speaker = new();
    private readonly TestGame game;

    public MixerTests() => game = new TestGame(adjust: host => host with { Sound = speaker });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_source_plays_on_real_time_restarts_when_played_and_frees_its_voices()
    {
        var source = Play(new SoundSource { Clip = OneSecond, Pitch = 2 });
        Clock.TimeScale = 0;

        game.RunSeconds(0.4f);
        source.Play();
        // At pitch 2 the clip lasts 0.5 seconds. It would have ended by 0.8 without the restart at
        // 0.4, and with it ends at 0.9, before the last check at 1.1.
        game.RunSeconds(0.4f);
        Assert.True(source.IsPlaying);
        Assert.Single(speaker.Voices);

        game.RunSeconds(0.3f);
        Assert.False(source.IsPlaying);
        Assert.Empty(speaker.Voices);
    }

    [Fact]
    public void A_snapshot_blends_on_top_of_the_volumes()
    {
        Play(new SoundSource { Clip = OneSecond, Loop = true });
        Mixer.Master.SoundsVolume = -20;

        new MixerSnapshot(World: -40).TransitionTo(1);
        game.RunSeconds(0.5f);
        // Halfway through the blend the snapshot adds -20 to the volume's -20. The sum of -40
        // decibels is a gain of 0.01.
        Assert.Equal(0.01f, speaker.Voices[0].Gain, 0.0001f);

        new MixerSnapshot().TransitionTo(0.1f);
        game.RunSeconds(0.2f);
        // The default snapshot adds nothing, so -20 decibels remain, a gain of 0.1.
        Assert.Equal(0.1f, speaker.Voices[0].Gain, 0.0001f);

        Mixer.Master.SoundsVolume = Mixer.Silence;
        game.RunFrames();
        Assert.Equal(0, speaker.Voices[0].Gain);
    }

    [Fact]
    public void A_loop_is_silent_while_the_game_stands_still_and_ends_with_its_object()
    {
        var source = Play(new SoundSource { Clip = OneSecond, Loop = true });
        game.RunSeconds(3);

        game.Runtime.Interrupt(Interruption.FocusLost);
        // The gain drops within Interrupt itself, as no frame has run since.
        Assert.Equal(0, speaker.Voices[0].Gain);
        game.Runtime.Resume();
        game.RunFrames();
        Assert.Equal(1, speaker.Voices[0].Gain);

        source.SceneObject.Destroy();
        game.RunSeconds(0.2f);
        Assert.Empty(speaker.Voices);
    }

    private static SoundSource Play(SoundSource source)
    {
        Stage.Add(new SceneObject("Sound")).Add(source).Play();
        return source;
    }

    private sealed class Speaker : ISoundDevice
    {
        public List<Voice> Voices { get; } = [];

        public IVoice Open(SoundClip clip, bool loop)
        {
            // Each voice gets the list that holds it, so that Dispose can take it out.
            Voices.Add(new Voice(Voices));
            return Voices[^1];
        }
    }

    private sealed class Voice(List<Voice> open) : IVoice
    {
        public float Gain { get; private set; }

        public void Tune(float gain, float pitch, float pan) => Gain = gain;

        public void Dispose() => open.Remove(this);
    }
}
