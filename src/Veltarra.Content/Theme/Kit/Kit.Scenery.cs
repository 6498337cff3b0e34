namespace Veltarra.Content.Theme;

public static partial class Kit
{
    /// <summary>A slowly turning model, which is framed whatever its size. It fills the room that it is given.</summary>
    public static RenderToUI ModelView()
    {
        var picture = new RenderTexture("Model view", 1024, 640);
        var image = Element(
                "Model",
                new Image
                {
                    Texture = picture,
                    KeepAspect = true,
                    Enabled = false,
                }
            )
            .Stretched();
        var showroom = image.With(new Showroom(picture));
        var view = new RenderToUI
        {
            cameraObject = showroom.Camera.SceneObject,
            objectRoot = showroom.Turntable,
            layerName = nameof(Layers.Preview),
        };
        return Shape(Surfaces.Cell)
            .Named("Model view")
            .Holding(image)
            .AtLeast(height: Sizes.LargeCell)
            .Grow()
            .With(view);
    }

    /// <summary>
    /// The curtain between scenes. It opens by itself when its scene starts and blocks the pointer while it closes.
    /// "ShowGate" is a blink, which raises nothing but calls <paramref name="onBlink"/> while all is black.
    /// </summary>
    public static Shadowing Fade(float seconds = 0.5f, Action? onBlink = null)
    {
        const string open = "Open";
        var curtain = Blocker(darkness: 1).Named("Fade");
        var animator = curtain.With(new Animator { OnRealTime = true, OpeningTrigger = open });
        var fade = curtain.With(new Shadowing { animator = animator });

        var close = new AnimationClip(seconds, progress => Draw(progress, blocks: true), (seconds, fade.OnBlack));
        animator.Clips[open] = new(
            seconds,
            progress => Draw(1 - progress, blocks: false),
            (seconds, fade.OnTransparent)
        );
        animator.Clips[Shadowing.ShadowingToEnd] = animator.Clips[Shadowing.EndMission] = close;
        animator.Clips[Shadowing.ShowGate] = new(
            2 * seconds,
            progress => Draw(1.2f * (1 - MathF.Abs(2 * progress - 1)), blocks: progress < 1),
            (seconds, () => onBlink?.Invoke())
        );
        return fade;

        void Draw(float darkness, bool blocks)
        {
            curtain.Color = Palette.Night.WithAlpha(Scalar.SmoothStep(0, 1, darkness));
            curtain.CatchesPointer = blocks;
        }
    }
}
