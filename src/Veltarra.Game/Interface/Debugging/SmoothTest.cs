/*
 * Samples a vector in the late frame and files its X, Y and Z in separate curves. The base class
 * does the recording, and a subclass supplies Reading, here the position or the Euler angles of
 * its object.
 */
namespace Veltarra.Game.Interface;

/// <summary>Records a vector once everything has moved, to show whether the movement is smooth.</summary>
public abstract class SmoothTest : Component
{
    public RecordedCurve curveX { get; } = new();
    public RecordedCurve curveY { get; } = new();
    public RecordedCurve curveZ { get; } = new();

    private protected abstract Vector3 Reading { get; }

    protected override void OnLateFrame()
    {
        // Each late frame adds one key to each curve, and nothing here removes them.
        curveX.Record(Reading.X);
        curveY.Record(Reading.Y);
        curveZ.Record(Reading.Z);
    }
}

public sealed class PositionSmoothTest : SmoothTest
{
    private protected override Vector3 Reading => Placement.Position;
}

public sealed class RotationSmoothTest : SmoothTest
{
    private protected override Vector3 Reading => Placement.EulerAngles;
}
