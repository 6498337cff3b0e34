using Microsoft.Xna.Framework.Graphics;
using Veltarra.Desktop.Painting;
using Veltarra.Desktop.Rendering;

namespace Veltarra.Desktop;

/// <summary>Shows a game that runs without a window. The device is opened only when the first picture is asked for.</summary>
public sealed class PictureTaker : IPhotographer
{
    private readonly Lazy<FrameComposer> composer = new(() =>
        Offscreen.Run(device => new FrameComposer(device) { Scene = { Multisamples = true } })
    );

    private PictureTaker() { }

    public static PictureTaker Shared { get; } = new();

    /// <summary>Gives a host the real fonts and a way to take pictures.</summary>
    public static Host Equip(Host host) => host with { TextMeasurer = Fonts.Shared, Photographer = Shared };

    /// <summary>What the window would show now, at the size of the game's screen.</summary>
    public PixelTexture TakeFrame() =>
        Offscreen.Run(device =>
        {
            var (width, height) = ((int)Screen.Size.X, (int)Screen.Size.Y);
            using var target = device.NewTarget(width, height);
            composer.Value.Draw(target);
            device.SetRenderTarget(null);

            var pixels = new byte[width * height * 4];
            target.GetData(pixels);
            for (var alpha = 3; alpha < pixels.Length; alpha += 4)
                pixels[alpha] = byte.MaxValue;
            return new PixelTexture("Frame", width, height, () => pixels);
        });

    /// <summary>Writes <see cref="TakeFrame"/> as a PNG file, and makes its folder.</summary>
    public void SaveFrame(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Offscreen.Run(_ => composer.Value.Scene.ToPng(TakeFrame())));
    }

    public PixelTexture Shoot(Camera camera, int width, int height) =>
        Offscreen.Run(_ => composer.Value.Scene.Shoot(camera, width, height));

    public byte[] ToJpeg(PixelTexture picture) => Offscreen.Run(_ => composer.Value.Scene.ToJpeg(picture));
}
