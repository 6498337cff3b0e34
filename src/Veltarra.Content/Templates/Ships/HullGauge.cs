using Veltarra.Content.Theme;

namespace Veltarra.Content.Templates;

/// <summary>
/// The arc under a ship that shows its hull after a hit. Its canvas is a root of the scene, since the ship would turn
/// it, and is on show only while there is something to see.
/// </summary>
internal sealed class HullGauge : Component
{
    public const float FadeTime = 2.5f;

    private const float LeastSize = 70;

    private static readonly Gradient ByHull = new((0.25f, Palette.Bad), (0.5f, Palette.Amber), (0.75f, Palette.Hull));

    private readonly SceneObject canvas;
    private readonly Image track = Half(Palette.Night);
    private readonly Image arc = Half(Palette.Hull);
    private readonly float radius;
    private float alpha;

    public HullGauge(float radius)
    {
        this.radius = radius;
        track.Holding(arc.Stretched()).Pinned(Anchor.Center).Floating();

        // Fills start at the top: a quarter turn puts the half ring underneath.
        track.Placement.LocalEulerAngles = new Vector3(0, 0, 90);
        canvas = Canvas.Create("Hull gauge").Holding(track).SceneObject.Hidden();
    }

    /// <summary>What the ship's health writes to. It flickers under steady fire, so the arc follows it with a delay.</summary>
    public Image Reading { get; } = Half(Color.White);

    protected override void OnCreated() => Stage.Add(canvas);

    protected override void OnDisabled() => canvas.SetActive(false);

    protected override void OnDestroyed() => canvas.Destroy();

    protected override void OnAfterCamera()
    {
        alpha = MathF.Max(Reading.Color.A, alpha - Clock.FrameTime / FadeTime);
        canvas.SetActive(alpha > 0 && Require<ShipController>().IsVisible);
        if (!canvas.IsActive || Camera.Main is not { } camera)
            return;

        var center = camera.WorldToScreen(Placement.Position);
        var rim = camera.WorldToScreen(Placement.Position + camera.Placement.Right * radius);
        var size = MathF.Max(LeastSize, 2 * (rim.X - center.X) / Screen.Scale);
        (track.Rect.Width, track.Rect.Height) = (size, size);
        track.Rect.AnchoredPosition = (new Vector2(center.X, center.Y) - Screen.Size / 2) / Screen.Scale;
        track.Color = Palette.Night.WithAlpha(0.6f * alpha);
        arc.FillAmount = Reading.FillAmount;
        arc.Color = ByHull.Evaluate(arc.FillAmount / track.FillAmount).WithAlpha(alpha);
    }

    private static Image Half(Color color) =>
        Kit.Element(
            "Arc",
            new Image
            {
                Sprite = Icons.Ring,
                Color = color,
                Fill = ImageFill.Anticlockwise,
                FillAmount = 0.5f,
            }
        );
}
