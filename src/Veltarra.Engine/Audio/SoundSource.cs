namespace Veltarra.Engine.Audio;

/// <summary>Plays one clip at a time, on real time. It falls silent when it is switched off.</summary>
public sealed class SoundSource : Component
{
    /// <summary>Within this share of its reach a sound is at its full volume.</summary>
    private const float FullVolumeShare = 0.35f;

    private const float WidestPan = 0.6f;

    private Playback? playback;

    public SoundClip? Clip { get; set; }
    public SoundGroup Group { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool PlaysOnEnable { get; set; }

    /// <summary>Seconds in which it swells when played and dies away when stopped.</summary>
    public float FadeTime { get; set; }

    /// <summary>How far from the main camera it can be heard. Without a reach it has no place.</summary>
    public float? Reach { get; set; }

    public bool IsPlaying => playback is { IsPlaying: true };

    /// <summary>Plays from the start, also when it is playing already. It does nothing while switched off.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !Enabled || !SceneObject.IsActive)
            return;

        playback = new Playback(this, Clip);
        Mixer.Master.Start(playback);
    }

    public void PlayIfSilent()
    {
        if (!IsPlaying)
            Play();
    }

    public void Stop() => playback?.Stop();

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    internal (float Nearness, float Pan) AsHeard()
    {
        if (Reach is not { } reach || Camera.Main is not { } listener)
            return (1, 0);

        var offset = listener.Placement.ToLocalDirection(Placement.Position - listener.Placement.Position);
        var nearness = Scalar.InverseLerp(reach, reach * FullVolumeShare, offset.Length());
        return (nearness * nearness, offset.Normalized.X * WidestPan);
    }
}
