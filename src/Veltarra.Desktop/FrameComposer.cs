using Microsoft.Xna.Framework.Graphics;
using Veltarra.Desktop.Painting;
using Veltarra.Desktop.Rendering;

namespace Veltarra.Desktop;

/// <summary>Draws a whole frame of the running game: what the cameras see, with the interface over it.</summary>
public sealed class FrameComposer : IDisposable
{
    private readonly InterfacePainter painter;
    private readonly Action paintInterface;
    private (int Width, int Height) size;

    public FrameComposer(GraphicsDevice device)
    {
        Scene = new SceneRenderer(device);
        painter = new InterfacePainter(device, Scene.TextureOf);
        paintInterface = PaintInterface;
    }

    public SceneRenderer Scene { get; }

    /// <summary>Writes the effects that a composer makes at once, or in its first frames, on spare cores.</summary>
    public static void WriteShadersAhead()
    {
        PaintBatch.WriteAhead();
        SceneRenderer.WriteShadersAhead();
    }

    /// <param name="target">As large as the game's screen, and not cleared when it is set; none for the window.</param>
    public void Draw(RenderTarget2D? target)
    {
        var screen = Runtime.Current.Input.ScreenSize;
        size = ((int)screen.X, (int)screen.Y);
        Scene.DrawFrame(target, size.Width, size.Height, paintInterface);
    }

    public void Dispose()
    {
        painter.Dispose();
        Scene.Dispose();
    }

    private void PaintInterface()
    {
        painter.Begin(size.Width, size.Height);
        Runtime.Current.Ui.Paint(painter);
        painter.End();
    }
}
