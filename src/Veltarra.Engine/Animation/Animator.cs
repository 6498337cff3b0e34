namespace Veltarra.Engine.Animation;

/// <summary>Plays the clip that a trigger names, one at a time.</summary>
public sealed class Animator : Component
{
    private AnimationClip? playing;
    private float elapsed;
    private int nextMoment;

    /// <summary>The clips, by the trigger that starts each.</summary>
    public Dictionary<string, AnimationClip> Clips { get; } = [];

    /// <summary>A trigger that is set when the animator starts.</summary>
    public string? OpeningTrigger { get; init; }

    /// <summary>Goes on while the game's time stands still, as fades must.</summary>
    public bool OnRealTime { get; init; }

    public bool IsPlaying => playing is not null;

    /// <summary>Replaces the running clip. The trigger of the clip that is running already is ignored.</summary>
    public void SetTrigger(string trigger)
    {
        if (!Clips.TryGetValue(trigger, out var clip))
            Log.Error($"{this} has no trigger \"{trigger}\".");
        else if (!ReferenceEquals(clip, playing))
            (playing, elapsed, nextMoment) = (clip, 0, 0);
    }

    protected override void OnStarted()
    {
        if (OpeningTrigger is not null && playing is null)
            SetTrigger(OpeningTrigger);
    }

    protected override void OnFrame()
    {
        if (playing is not { } clip)
            return;

        elapsed += OnRealTime ? Clock.RealFrameTime : Clock.FrameTime;
        clip.Pose(elapsed < clip.Duration ? elapsed / clip.Duration : 1);

        // A moment may set another trigger, which ends this clip.
        while (
            ReferenceEquals(clip, playing) && nextMoment < clip.Moments.Length && clip.Moments[nextMoment].At <= elapsed
        )
            clip.Moments[nextMoment++].Call();
        if (ReferenceEquals(clip, playing) && elapsed >= clip.Duration)
            playing = null;
    }
}
