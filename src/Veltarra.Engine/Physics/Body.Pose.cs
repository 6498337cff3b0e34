namespace Veltarra.Engine.Physics;

public sealed partial class Body
{
    /// <summary>A placement renormalises its rotation at every write, which may change the last digit.</summary>
    private const float SameRotationSquared = 1e-12f;

    private (Vector3 Position, Quaternion Rotation) exact;
    private (Vector3 Position, Quaternion Rotation) previous;

    /// <summary>What the placement read when last seen, to tell which half of the pose somebody has written.</summary>
    private (Vector3 Position, Quaternion Rotation) shown;

    private bool isShowing;

    /// <summary>Writing it is a jump.</summary>
    public Vector3 Position
    {
        get => IsSimulated ? exact.Position : Placement.Position;
        set
        {
            Placement.Position = value;
            previous.Position = exact.Position = value;
        }
    }

    /// <inheritdoc cref="Position"/>
    public Quaternion Rotation
    {
        get => IsSimulated ? exact.Rotation : Placement.Rotation;
        set
        {
            Placement.Rotation = value;
            previous.Rotation = exact.Rotation = value.Unit;
        }
    }

    /// <summary>How far it has come in this step.</summary>
    internal Vector3 Travel => IsSimulated ? exact.Position - previous.Position : default;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    internal void BeginStep() => previous = exact;

    /// <summary>Goes on at its velocities for that share of a step.</summary>
    internal void Coast(float share = 1)
    {
        var (seconds, rotation) = (share * Clock.StepTime, exact.Rotation);
        if (AngularVelocity.Length() is var rate and > 0)
            rotation = Quaternion.CreateFromAxisAngle(AngularVelocity / rate, rate * seconds) * rotation;
        Arrive(exact.Position + Velocity * seconds, rotation);
    }

    internal void Arrive(Vector3 position, Quaternion rotation)
    {
        exact = (position, rotation.Unit);
        ShowExactPose();
    }

    internal void ShowExactPose() => Show(exact.Position, exact.Rotation);

    internal void ShowBlendedPose(float share) =>
        Show(
            previous.Position + Travel * share,
            previous.Rotation == exact.Rotation
                ? exact.Rotation
                : Quaternion.Lerp(previous.Rotation, exact.Rotation, share)
        );

    protected override void OnMoved()
    {
        if (isShowing || IsPlacedOnly)
            return;

        // A body further up is flying, and this one does not ride along.
        if (Simulation.IsPosing)
        {
            Show(shown.Position, shown.Rotation);
            return;
        }

        var (position, rotation) = (Placement.Position, Placement.Rotation);
        if (position != shown.Position)
            previous.Position = exact.Position = shown.Position = position;
        if ((rotation - shown.Rotation).LengthSquared() > SameRotationSquared)
            previous.Rotation = exact.Rotation = shown.Rotation = rotation;
    }

    private void TakePlacementsPose() => previous = exact = shown = (Placement.Position, Placement.Rotation);

    private void Show(Vector3 position, Quaternion rotation)
    {
        isShowing = true;
        Placement.SetPose(position, rotation);
        isShowing = false;
        shown = (Placement.Position, Placement.Rotation);
    }
}
