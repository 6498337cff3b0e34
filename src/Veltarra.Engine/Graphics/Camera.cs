namespace Veltarra.Engine.Graphics;

/// <summary>Looks along its forward axis, and draws to the screen or into its <see cref="Target"/>.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that draws the screen: of those without a target, the one switched on last.</summary>
    public static Camera? Main => Runtime.Current.Scenery.MainCamera;

    /// <summary>Every running camera.</summary>
    public static IReadOnlyList<Camera> All => Runtime.Current.Scenery.Cameras;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    public float Near { get; set; } = 2;
    public float Far { get; set; } = 3000;
    public LayerMask Mask { get; set; } = LayerMask.All;
    public RenderTexture? Target { get; set; }
    public Lighting Lighting { get; set; } = Lighting.Default;

    /// <summary>Shows where no <see cref="Backdrop"/> does. A clear one leaves a texture transparent there.</summary>
    public Color Background { get; set; } = Color.Black;

    public Vector2 PixelSize =>
        Vector2.Max(
            Vector2.One,
            Target is { } target ? new(target.Width, target.Height) : Runtime.Current.Input.ScreenSize
        );

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Half the picture's height at a distance of 1.</summary>
    public float Slope => MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians);

    private static IPhotographer Photographer =>
        Runtime.Current.Host.Photographer ?? throw new InvalidOperationException("This host takes no pictures.");

    /// <summary>
    /// Pixels from the bottom left, not clamped, with the distance ahead as z. That is negative for a point behind the
    /// camera, which comes out mirrored through the centre.
    /// </summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        const float LeastDepth = 1e-4f;

        var local = Placement.ToLocalDirection(point - Placement.Position);
        var depth = MathF.CopySign(MathF.Max(MathF.Abs(local.Z), LeastDepth), local.Z);
        var fromCenter = new Vector2(local.X, local.Y) / (depth * Slope) * PixelSize.Y / 2;
        return new Vector3(PixelSize / 2 + fromCenter, local.Z);
    }

    /// <summary>From the camera through a pixel, with a direction of length 1.</summary>
    public Ray ScreenToRay(Vector2 pixel)
    {
        var local = new Vector3((2 * pixel - PixelSize) / PixelSize.Y * Slope, 1);
        return new Ray(Placement.Position, Placement.ToWorldDirection(local).Normalized);
    }

    /// <summary>Draws what the camera sees now into a picture of its own, whatever the screen's size.</summary>
    public PixelTexture TakePicture(int width, int height) => Photographer.Shoot(this, width, height);

    public static byte[] ToJpeg(PixelTexture picture) => Photographer.ToJpeg(picture);

    protected override void OnEnabled() => Runtime.Current.Scenery.Cameras.Add(this);

    protected override void OnDisabled() => Runtime.Current.Scenery.Cameras.Remove(this);
}
