namespace Veltarra.Engine.Services;

/// <summary>The clock of a local video. It runs on real time, since videos are offered in paused games too.</summary>
public sealed class VideoPlayback : Component
{
    public const float Duration = 5;

    private readonly Action<bool> ended;
    private float elapsed;

    internal VideoPlayback(Action<bool> ended) => this.ended = ended;

    /// <summary>Every frame, with the share that has been watched.</summary>
    public event Action<float>? Advanced;

    /// <summary>Takes the screen away. Before the end, that forfeits the reward.</summary>
    public void Close()
    {
        if (IsDoomed)
            return;

        SceneObject.Destroy();
        ended(elapsed >= Duration);
    }

    protected override void OnFrame()
    {
        elapsed = MathF.Min(Duration, elapsed + Clock.RealFrameTime);
        Advanced?.Invoke(elapsed / Duration);
        if (elapsed >= Duration)
            Close();
    }
}
