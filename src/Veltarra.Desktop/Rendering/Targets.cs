/*
 * Makes render targets that keep their pixels when set again, and wipes whichever target is set,
 * since old pixels would otherwise stay.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Veltarra.Desktop.Rendering;

/// <summary>
/// Sizes below 1 are raised to 1, so 0 by 720 makes a 1 by 720 target.
/// </summary>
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
        new(
            device,
            Math.Max(1, width),
            Math.Max(1, height),
            mipmaps,
            SurfaceFormat.Color,
            depth,
            samples,
            RenderTargetUsage.PreserveContents
        );

    /// <summary>
    /// Depth returns to 1, the far end, so that nothing drawn earlier hides what comes next.
    /// </summary>
    public static void Wipe(this GraphicsDevice device, Color color) =>
        device.Clear(
            ClearOptions.Target | ClearOptions.DepthBuffer,
            (Microsoft.Xna.Framework.Vector4)color.ToVector(),
            1,
            0
        );
}
