namespace Veltarra.Engine.Graphics;

/// <summary>The running cameras, and all that they may draw.</summary>
internal sealed class Scenery
{
    public List<Camera> Cameras { get; } = [];
    public List<CameraRig> Rigs { get; } = [];
    public SphereSet<Renderer> Renderers { get; } = new();
    public DevelopmentLines DevelopmentLines { get; } = new();

    /// <summary>Effects draw from this, so that what is on screen never changes what the rules draw.</summary>
    public Random Random { get; } = new(1);

    public Camera? MainCamera => Cameras.FindLast(static camera => camera.Target is null);

    public void DriveRigs()
    {
        foreach (var rig in Rigs)
            rig.Drive();
    }
}
