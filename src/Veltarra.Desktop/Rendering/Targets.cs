using Microsoft.Xna.Framework.Graphics;

namespace Veltarra.Desktop.Rendering;

internal static class Targets
{
    /// <summary>A picture that is not cleared each time it becomes the target.</summary>
    public static RenderTarget2D NewTarget(
        this GraphicsDevice device,
        int width,
        int height,
        DepthFormat depth = DepthFormat.None,
        int samples = 0,
        bool mipmaps = false
    ) =>
        new(device, Math.Max(1, width), Math.Max(1, height), mipmaps, SurfaceFormat.Color, depth, samples, RenderTargetUsage.PreserveContents);
}
