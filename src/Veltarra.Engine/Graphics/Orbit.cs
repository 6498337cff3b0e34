namespace Veltarra.Engine.Graphics;

/// <summary>Circles a rig about its target, and glides over when the target changes. Angles are degrees.</summary>
public sealed class Orbit
{
    private Vector3? center;
    private Vector3? focus;

    public float Distance { get; set; } = 100;
    public float Yaw { get; set; }

    /// <summary>Positive looks down on the target.</summary>
    public float Pitch { get; set; } = 25;

    public float MinPitch { get; init; } = -60;
    public float MaxPitch { get; init; } = 80;

    /// <summary>Degrees a second at an input of 1.</summary>
    public float TurnSpeed { get; init; } = 120;

    /// <summary>The seconds in which about two thirds of the way to a new target are covered.</summary>
    public float GlideTime { get; init; } = 0.25f;

    /// <summary>Positive turns the near side of the target to the right, as a finger moving right would.</summary>
    public float HorizontalInput { get; set; }

    /// <summary>Positive turns the near side of the target up.</summary>
    public float VerticalInput { get; set; }

    internal void Move(Placement rig, Vector3? follow, Vector3? lookAt, float seconds)
    {
        Yaw = Scalar.WrapAngle(Yaw + HorizontalInput * TurnSpeed * seconds);
        Pitch = Scalar.Clamp(Pitch - VerticalInput * TurnSpeed * seconds, MinPitch, MaxPitch);
        center = Glide(center, follow, seconds);
        focus = Glide(focus, lookAt ?? follow, seconds);

        if (center is { } pivot)
            rig.Position = pivot - Quaternion.Euler(Pitch, Yaw, 0).Rotate(Vector3.Forward) * Distance;
        if (focus is { } point)
            rig.LookAt(point);
    }

    private Vector3? Glide(Vector3? from, Vector3? to, float seconds) =>
        from is { } start && to is { } end && GlideTime > 0
            ? Vector3.Lerp(start, end, 1 - MathF.Exp(-seconds / GlideTime))
            : to ?? from;
}
