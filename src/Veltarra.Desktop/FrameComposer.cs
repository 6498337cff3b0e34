using Microsoft.Xna.Framework.Graphics;
using Veltarra.Desktop.Painting;
using Veltarra.Desktop.Rendering;

namespace Veltarra.Desktop;

/// <summary>Draws a whole frame of the running game: what the cameras see, then the interface over it.</summary>
public sealed class FrameComposer : IDisposable
{
    private readonly InterfacePainter painter;

    public FrameComposer(GraphicsDevice device)
    {
        Scene = new SceneRenderer(device);
        painter = new InterfacePainter(device, Scene.TextureOf);
    }

    public SceneRenderer Scene { get; }

    /// <param name="target">As large as the game's screen; none for the window.</param>
    public void Draw(RenderTarget2D? target)
    {
        var runtime = Runtime.Current;
        var (width, height) = ((int)runtime.Input.ScreenSize.X, (int)runtime.Input.ScreenSize.Y);
        Scene.DrawFrame(target, width, height);
        painter.Begin(width, height);
        runtime.Ui.Paint(painter);
        painter.End();
    }

    public void Dispose()
    {
        painter.Dispose();
        Scene.Dispose();
    }
}
