using Microsoft.Xna.Framework.Graphics;
using Veltarra.Desktop;

namespace Veltarra.Bench;

/// <summary>Draws whole frames as the window does, into a picture. It must be used on the device's thread.</summary>
internal sealed class Display(GraphicsDevice device) : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly FrameComposer composer = new(device);
    private readonly RenderTarget2D picture = new(
        device,
        Width,
        Height,
        false,
        SurfaceFormat.Color,
        DepthFormat.None,
        0,
        RenderTargetUsage.PreserveContents
    );
    private readonly byte[] pixel = new byte[4];
    private bool isFrameWaiting;

    public Action Draw => field ??= DrawAfterTheLastFrame;

    /// <summary>A frame's time against its budget, and what tells a slow game from a busy machine.</summary>
    public static Reading[] ReadingsOf(string what, Cost frame) =>
        [
            new($"{what}, mean", frame.Mean, 16, "ms"),
            new("  median", frame.Median, null, "ms"),
            new("  processor time, all threads together", frame.Processor, null, "ms"),
            new("  processor time, the drawing thread alone", frame.OwnProcessor, null, "ms"),
        ];

    /// <summary>Keeps the last frame in artifacts/bench, so that anyone can see what was measured.</summary>
    public void Keep(string name)
    {
        Finish();
        device.SetRenderTarget(null);
        using var file = File.Create(
            Path.Combine(Directory.CreateDirectory("artifacts/bench").FullName, $"{name}.png")
        );
        picture.SaveAsPng(file, Width, Height);
    }

    /// <summary>Waits until the driver has finished the last frame.</summary>
    public void Finish()
    {
        // Reading a pixel waits for the driver, as showing the frame would.
        if (isFrameWaiting)
            device.GetBackBufferData(new Microsoft.Xna.Framework.Rectangle(0, 0, 1, 1), pixel, 0, pixel.Length);
        isFrameWaiting = false;
    }

    public void Dispose()
    {
        device.SetRenderTarget(null);
        picture.Dispose();
        composer.Dispose();
    }

    /// <summary>
    /// As the window does, it waits for the driver to finish the last frame only once the logic of this one has run,
    /// and hands this one over.
    /// </summary>
    private void DrawAfterTheLastFrame()
    {
        Finish();
        composer.Draw(picture);
        composer.Scene.HandOver();
        isFrameWaiting = true;
    }
}
