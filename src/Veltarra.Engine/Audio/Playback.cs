namespace Veltarra.Engine.Audio;

/// <summary>One playing of a clip. It takes a voice of the device only once it is loud enough to be heard.</summary>
internal sealed class Playback(SoundSource source, SoundClip clip)
{
    private const float Inaudible = 0.002f;

    /// <summary>The device starts a little late, so a voice is kept for this long after its clip's end.</summary>
    private const float Latency = 0.15f;

    /// <summary>A clip cannot start in the middle: if it could not be heard within this time, it is not heard at all.</summary>
    private const float LatestEntry = 0.3f;

    /// <summary>Cutting a wave short would click.</summary>
    private const float ShortestFade = 0.05f;

    private readonly bool loop = source.Loop;
    private IVoice? voice;
    private float position;
    private float fade = source.FadeTime > 0 ? 0 : 1;
    private bool stopped;

    public SoundSource Source => source;
    public bool IsPlaying => !stopped && (loop || position < clip.Duration);
    public bool IsOver => (stopped && fade <= 0) || (!loop && position >= clip.Duration + Latency);

    public void Stop() => stopped = true;

    public void Hush() => voice?.Tune(0, source.Pitch, 0);

    public void Advance(float seconds, float groupGain, ISoundDevice? device)
    {
        fade = Scalar.MoveTowards(fade, stopped ? 0 : 1, seconds / MathF.Max(ShortestFade, source.FadeTime));
        if (device is not null)
            Sound(device, groupGain);

        position += seconds * source.Pitch;
        if (IsOver)
            voice?.Dispose();
    }

    private void Sound(ISoundDevice device, float groupGain)
    {
        var (nearness, pan) = source.AsHeard();
        var gain = groupGain * source.Volume * nearness * fade;
        if (gain > Inaudible && (loop || position < LatestEntry))
            voice ??= device.Open(clip, loop);
        voice?.Tune(gain, source.Pitch, pan);
    }
}
