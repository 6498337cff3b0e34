namespace Veltarra.Game.Interface;

/// <summary>A target for <see cref="TestCameraFollows"/>, which records its own way.</summary>
public sealed class TestMoveObject : Component
{
    public MoveType moveType;
    public float speed = 10;

    public enum MoveType
    {
        /// <summary>Leaves the moving to the object's body.</summary>
        Body = 0,
        Placement = 1,
    }

    public RecordedCurve posCurveZ { get; } = new();

    protected override void OnFrame()
    {
        if (moveType == MoveType.Placement)
            Placement.Position += Placement.Forward * speed * Clock.FrameTime;

        Log.Info($"{SceneObject.Name} at {Placement.Position}");
    }

    protected override void OnLateFrame() => posCurveZ.Record(Placement.Position.Z);
}
