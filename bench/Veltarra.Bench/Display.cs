using Microsoft.Xna.Framework.Graphics;
using Veltarra.Desktop;

namespace Veltarra.Bench;

/// <summary>Draws whole frames as the window does, into a picture. It must be used on the device's thread.</summary>
internal sealed class Display(GraphicsDevice device) : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly FrameComposer composer = new(device);
    private readonly RenderTarget2D picture = new(device, Width, Height);
    private readonly byte[] pixel = new byte[4];

    public Action Draw => field ??= DrawToTheLastPixel;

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
        device.SetRenderTarget(null);
        using var file = File.Create(
            Path.Combine(Directory.CreateDirectory("artifacts/bench").FullName, $"{name}.png")
        );
        picture.SaveAsPng(file, Width, Height);
    }

    public void Dispose()
    {
        device.SetRenderTarget(null);
        picture.Dispose();
        composer.Dispose();
    }

    private void DrawToTheLastPixel()
    {
        composer.Draw(picture);

        // Reading a pixel waits for the driver, which would otherwise still be drawing when the watch stops.
        device.GetBackBufferData(new Microsoft.Xna.Framework.Rectangle(0, 0, 1, 1), pixel, 0, pixel.Length);
    }
}
