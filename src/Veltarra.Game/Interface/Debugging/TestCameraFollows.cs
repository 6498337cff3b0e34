/*
 * Moves a camera towards its target in the late frame and logs the figures around that step.
 * Distances to the target's previous and current positions are recorded before the move, and the
 * distance that is left after it. The order matters, since DistanceTo reads the camera's position
 * at the time of the call.
 */
namespace Veltarra.Game.Interface;

/// <summary>The simplest camera that follows a target, with everything recorded that could make it judder.</summary>
public sealed class TestCameraFollows : Component
{
    public required Placement cameraTr;
    public required Placement target;
    public Vector3 offset;

    /// <summary>The share of the gap that is closed in one frame.</summary>
    public float followSpeed;

    private Vector3 prevTargetPosition;

    public RecordedCurve deltaTimeCurve { get; } = new();
    public RecordedCurve distancePrevCurve { get; } = new();
    public RecordedCurve distanceCurrentCurve { get; } = new();
    public RecordedCurve distanceNewCurve { get; } = new();
    public Vector3 direction { get; private set; }
    public Vector3 velocity { get; private set; }
    public float magnitude => velocity.Length();

    protected override void OnLateFrame()
    {
        Log.Info($"Target at {target.Position}, was at {prevTargetPosition}");
        deltaTimeCurve.Record(Clock.FrameTime);
        distancePrevCurve.Record(DistanceTo(prevTargetPosition));
        distanceCurrentCurve.Record(DistanceTo(target.Position));

        // The whole gap to the wanted place, offset included, before the camera moves.
        direction = target.Position + offset - cameraTr.Position;
        // The speed that would close the whole gap in this frame, not the camera's real speed;
        // zero when no time passes.
        velocity = Clock.FrameTime > 0 ? direction / Clock.FrameTime : Vector3.Zero;
        // With a share of 0.1 and a gap of 10, the camera moves 1 and leaves 9. Frame time plays
        // no part.
        cameraTr.Position += followSpeed * direction;

        distanceNewCurve.Record(DistanceTo(target.Position));
        prevTargetPosition = target.Position;
    }

    /// <summary>
    /// Measures along X alone, so movement along Y or Z does not show in the distance curves.
    /// </summary>
    private float DistanceTo(Vector3 point) => MathF.Abs(point.X - cameraTr.Position.X);
}
