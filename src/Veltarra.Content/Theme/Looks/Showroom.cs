namespace Veltarra.Content.Theme;

/// <summary>
/// The camera and turntable behind a model view. They stand in the world, since the canvas would scale them, but come
/// and go with the view. The camera keeps the distance at which the model just fits, however it is turned.
/// </summary>
internal sealed class Showroom : Component
{
    private const float DegreesPerSecond = 20;

    /// <summary>Far from every scene's lamps.</summary>
    private static readonly Vector3 Site = new(0, -5000, 0);

    private static readonly Vector3 ToCamera = new Vector3(0, 0.5f, -1).Normalized;

    private readonly SceneObject room = new("Showroom") { Placement = { LocalPosition = Site } };
    private SceneObject? framed;

    public Showroom(RenderTexture picture)
    {
        Turntable = room.AddChild("Turntable").Placement;
        Turntable.LocalEulerAngles = new Vector3(0, 130, 0);
        Turntable.SceneObject.Add(new JustRotateUnscaledTime { axis = Vector3.Up, speedRotation = DegreesPerSecond });
        Camera = room.AddChild("Camera")
            .Hidden()
            .Add(
                new Camera
                {
                    FieldOfView = 28,
                    Mask = Layers.Preview,
                    Target = picture,
                    Background = Color.Clear,
                }
            );
    }

    public Placement Turntable { get; }
    public Camera Camera { get; }

    protected override void OnCreated() => Stage.Add(room).MakePersistent();

    protected override void OnEnabled() => room.SetActive(true);

    protected override void OnDisabled() => room.SetActive(false);

    protected override void OnDestroyed() => room.Destroy();

    protected override void OnLateFrame()
    {
        var model = Turntable.SceneObject.Children is [.., var newest] ? newest : null;
        Require<Image>().Enabled = model is not null;
        if (model is not null && model != framed)
            Frame(model);
        framed = model;
    }

    private void Frame(SceneObject model)
    {
        // Measured unturned, where its box is tightest.
        var turn = Turntable.LocalRotation;
        Turntable.LocalRotation = Quaternion.Identity;
        var bounds = Bounds.Of(model);
        model.Placement.Position += Site - bounds.Center;
        Turntable.LocalRotation = turn;

        Camera.Placement.LocalPosition = ToCamera * (0.7f * bounds.Extents.Length() / Camera.Slope);
        Camera.Placement.LookAt(Site);
    }
}
