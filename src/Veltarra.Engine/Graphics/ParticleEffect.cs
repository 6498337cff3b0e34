namespace Veltarra.Engine.Graphics;

/// <summary>
/// Emitters that play and stop as one, on scaled time. A steady flow is only worked out when a camera draws it, so an
/// effect out of sight costs next to nothing and is in full flow the moment it is seen.
/// </summary>
public sealed class ParticleEffect : Renderer
{
    private readonly ParticleStream[] streams;
    private readonly float reach;
    private double startedAt = double.PositiveInfinity;
    private double endsAt = double.NegativeInfinity;
    private bool burstIsDue;
    private Vector3 lastPosition;
    private Vector3 velocity;

    public ParticleEffect(params ParticleEmitter[] emitters)
    {
        streams = Array.ConvertAll(emitters, emitter => new ParticleStream(this, emitter));
        reach = emitters.Max(emitter => emitter.Reach);
        Duration = emitters.Any(emitter => emitter.Rate > 0)
            ? float.PositiveInfinity
            : emitters.Max(emitter => emitter.Delay.Max + emitter.Life.Max);
    }

    public bool PlaysOnEnable { get; set; }

    /// <summary>How long it plays. Unless set, for ever if it has a flow, and else until its bursts have died.</summary>
    public float Duration { get; init; }

    /// <summary>Tints the particles that are yet to come.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Shortens the lives of the particles that are yet to come: from 0 to 1.</summary>
    public float LifeMultiplier { get; set; } = 1;

    /// <summary>Emitters that have a radius start their particles on this mesh instead.</summary>
    public Mesh? ShapeMesh
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public bool IsPlaying => Now < endsAt;

    internal float ParticleScale
    {
        get
        {
            // The middle one of the three, so that stretching an effect along one axis does not swell its particles.
            var scale = Vector3.Abs(Placement.Scale);
            return MathF.Max(MathF.Min(scale.X, scale.Y), MathF.Min(MathF.Max(scale.X, scale.Y), scale.Z));
        }
    }

    private static double Now => Runtime.Current.Time.Elapsed;

    /// <summary>An endless effect that plays already just goes on; any other starts anew, beside its live particles.</summary>
    public void Play()
    {
        if (IsPlaying && float.IsInfinity(Duration))
            return;

        (startedAt, endsAt, burstIsDue) = (Now, Now + Duration, true);
        foreach (var stream in streams)
            stream.Restart();
    }

    /// <summary>Emits no more, and lets the live particles finish.</summary>
    public void Stop() => (endsAt, burstIsDue) = (Math.Min(endsAt, Now), false);

    /// <summary>Stops, and takes the live particles away.</summary>
    public void Clear()
    {
        (endsAt, burstIsDue) = (double.NegativeInfinity, false);
        foreach (var stream in streams)
            stream.Clear();
    }

    internal override void Draw(DrawList list)
    {
        var (now, scale) = (Now, ParticleScale);
        foreach (var stream in streams)
        {
            stream.Flow(startedAt, Math.Min(endsAt, now), now, velocity);
            stream.DropDead(now);
            stream.Draw(list, now, scale);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    /// <summary>Bursts wait until now, because owners play an effect first and then place and scale it.</summary>
    protected override void OnAfterCamera()
    {
        if (burstIsDue)
            Burst();
        else if (IsPlaying && Clock.FrameTime > 0)
            (velocity, lastPosition) = ((Placement.Position - lastPosition) / Clock.FrameTime, Placement.Position);
    }

    private protected override Sphere Measure()
    {
        var lag = 0f;
        foreach (var stream in streams)
            lag = MathF.Max(lag, stream.Lag);

        var shape = ShapeMesh is { } mesh ? mesh.Bounds.Center.Length() + mesh.Radius : 0;
        return new Sphere(Placement.Position, (reach + shape) * LargestScale() + lag);
    }

    private void Burst()
    {
        (burstIsDue, velocity, lastPosition) = (false, default, Placement.Position);
        foreach (var stream in streams)
            stream.Burst(Now);
    }
}
