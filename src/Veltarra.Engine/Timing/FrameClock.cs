namespace Veltarra.Engine.Timing;

/// <summary>Cuts the host's time into frames and fixed physics steps.</summary>
internal sealed class FrameClock
{
    /// <summary>A longer frame is a stall, and is not caught up on.</summary>
    private const float LongestFrame = 0.25f;

    private double unstepped;

    public float Scale { get; set; } = 1;
    public float FrameTime { get; private set; }
    public float RealFrameTime { get; private set; }
    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }
    public long FrameNumber { get; private set; }
    public bool InStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float StepBlend => Scalar.Clamp01((float)(unstepped / Clock.StepTime));

    public void BeginFrame(float realSeconds)
    {
        RealFrameTime = Scalar.Clamp(realSeconds, 0, LongestFrame);
        FrameTime = RealFrameTime * Scale;
        RealElapsed += RealFrameTime;
        Elapsed += FrameTime;
        unstepped += FrameTime;
        FrameNumber++;
    }

    public bool TryBeginStep()
    {
        InStep = Scale > 0 && unstepped >= Clock.StepTime;
        if (InStep)
            unstepped -= Clock.StepTime;
        return InStep;
    }

    public void EndStep() => InStep = false;
}
