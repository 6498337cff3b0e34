namespace Veltarra.Engine.Audio;

/// <summary>Everything that is sounding, and how loud. It runs on real time.</summary>
public sealed class Mixer
{
    public const float Silence = -80;

    private readonly ISoundDevice? device;
    private readonly List<Playback> playing = [];
    private MixerSnapshot blendingFrom;
    private float blendTime;
    private float blended;

    internal Mixer(ISoundDevice? device) => this.device = device;

    public static Mixer Master => Runtime.Current.Mixer;

    /// <summary>In decibels: 0 is full, <see cref="Silence"/> is off.</summary>
    public float MusicVolume { get; set; }

    /// <inheritdoc cref="MusicVolume"/>
    public float SoundsVolume { get; set; }

    /// <summary>The snapshot that the mix is at, or on its way to.</summary>
    public MixerSnapshot Snapshot { get; private set; }

    private MixerSnapshot Blend =>
        blended < blendTime ? MixerSnapshot.Lerp(blendingFrom, Snapshot, blended / blendTime) : Snapshot;

    /// <summary>The factor on that group's sounds right now.</summary>
    public float GainOf(SoundGroup group)
    {
        var decibels = (group == SoundGroup.Music ? MusicVolume : SoundsVolume) + Blend.Of(group);
        return decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);
    }

    internal void BlendTo(MixerSnapshot snapshot, float seconds) =>
        (blendingFrom, Snapshot, blendTime, blended) = (Blend, snapshot, seconds, 0);

    internal void Start(Playback playback) => playing.Add(playback);

    internal void Advance(float seconds)
    {
        blended += seconds;
        foreach (var playback in playing)
            playback.Advance(seconds, GainOf(playback.Source.Group), device);
        playing.RemoveAll(static playback => playback.IsOver);
    }

    /// <summary>Silences everything until the next frame runs.</summary>
    internal void Hush() => playing.ForEach(static playback => playback.Hush());
}
