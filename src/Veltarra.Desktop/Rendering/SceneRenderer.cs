using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;

namespace Veltarra.Desktop.Rendering;

/// <summary>Draws what the cameras see. It must be used on the device's thread.</summary>
public sealed class SceneRenderer : IPhotographer, IDisposable
{
    private const int Samples = 4;

    private static readonly string[] SoftwareDrivers =
    [
        "llvmpipe",
        "softpipe",
        "SwiftShader",
        "Software",
        "Basic Render",
    ];

    private readonly GraphicsDevice device;
    private readonly DrawList list = new();
    private readonly Blends blends = new();
    private readonly Square square;
    private readonly Handover handover;
    private readonly MeshPass meshes;
    private readonly GlowPass glows;
    private readonly SkyPass sky;
    private readonly FinishPass finish;
    private readonly ConditionalWeakTable<RenderTexture, TextureView> textures = [];
    private Film? screenFilm;

    public SceneRenderer(GraphicsDevice device)
    {
        var inSoftware = SoftwareDrivers.Any(device.Adapter.Description.Contains);
        this.device = device;
        Multisamples = !inSoftware;
        square = new Square(device);
        handover = new Handover(isNeeded: inSoftware);
        meshes = new MeshPass(device, blends, handover);
        glows = new GlowPass(device);
        sky = new SkyPass(device, square, glows, blends, faceSize: inSoftware ? 768 : 1536);
        finish = new FinishPass(device, square, blends);
    }

    /// <summary>Whether the screen is multisampled, which is too slow in software. Textures and pictures always are.</summary>
    public bool Multisamples
    {
        get;
        set
        {
            field = value;
            screenFilm?.Dispose();
            screenFilm = null;
        }
    }

    /// <summary>Draws every camera that has a texture, then the main camera, and leaves the target set.</summary>
    /// <param name="target">None for the window.</param>
    public void DrawFrame(RenderTarget2D? target, int width, int height)
    {
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i].Target is { } texture)
                DrawTexture(Camera.All[i], texture);
        }

        if (Camera.Main is { } camera)
        {
            Draw(camera, ScreenFilm(Math.Max(1, width), Math.Max(1, height)), target);
            return;
        }

        device.SetRenderTarget(target);
        device.Wipe(Color.Black);
    }

    /// <summary>Premultiplied. None until its camera has drawn.</summary>
    public Texture2D? TextureOf(RenderTexture texture) =>
        textures.TryGetValue(texture, out var view) ? view.Picture : null;

    public PixelTexture Shoot(Camera camera, int width, int height)
    {
        var formerTargets = device.GetRenderTargets();
        using var film = new Film(device, width, height, Samples);
        using var picture = device.NewTarget(width, height);
        Draw(camera, film, picture);
        device.SetRenderTargets(formerTargets);

        var pixels = new byte[width * height * 4];
        picture.GetData(pixels);
        StraightenAlpha(pixels);
        return new PixelTexture("Picture", width, height, () => pixels);
    }

    public byte[] ToJpeg(PixelTexture picture) =>
        Encode(picture, static (texture, file) => texture.SaveAsJpeg(file, texture.Width, texture.Height));

    public byte[] ToPng(PixelTexture picture) =>
        Encode(picture, static (texture, file) => texture.SaveAsPng(file, texture.Width, texture.Height));

    public void Dispose()
    {
        foreach (var (_, view) in textures)
        {
            view.Film.Dispose();
            view.Picture.Dispose();
        }

        IDisposable?[] parts = [screenFilm, finish, sky, glows, meshes, square, blends];
        Array.ForEach(parts, part => part?.Dispose());
    }

    private static void StraightenAlpha(Span<byte> pixels)
    {
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = pixels[i + 3];
            for (var channel = i; alpha is > 0 and < 255 && channel < i + 3; channel++)
                pixels[channel] = (byte)Math.Min(255, pixels[channel] * 255 / alpha);
        }
    }

    private byte[] Encode(PixelTexture picture, Action<Texture2D, Stream> save)
    {
        using var texture = new Texture2D(device, picture.Width, picture.Height);
        using var file = new MemoryStream();
        texture.SetData(picture.Pixels);
        save(texture, file);
        return file.ToArray();
    }

    private Film ScreenFilm(int width, int height)
    {
        if (screenFilm is { } film && (film.Scene.Width, film.Scene.Height) == (width, height))
            return film;

        screenFilm?.Dispose();
        return screenFilm = new Film(device, width, height, Multisamples ? Samples : 0);
    }

    private void DrawTexture(Camera camera, RenderTexture texture)
    {
        if (!textures.TryGetValue(texture, out var view))
        {
            view = new(
                new Film(device, texture.Width, texture.Height, Samples),
                device.NewTarget(texture.Width, texture.Height)
            );
            textures.Add(texture, view);
        }

        Draw(camera, view.Film, view.Picture);
    }

    private void Draw(Camera camera, Film film, RenderTarget2D? target)
    {
        list.Fill(camera, film.Scene.Width / (float)film.Scene.Height);
        if (list.Backdrop is not null)
            sky.Prepare(list.Backdrop.Sky);

        var background = camera.Background;
        var isCutOut = list.Backdrop is null && background.A < 1;
        device.SetRenderTarget(film.Scene);
        device.Wipe((background * background.A).WithAlpha(isCutOut ? background.A : 0));

        meshes.Begin(list, camera.Lighting, isCutOut);
        meshes.Draw(list.Opaque);
        handover.Now();
        if (list.Backdrop is not null)
            sky.Draw(list, list.Backdrop);
        meshes.Draw(list.Blended);
        glows.DrawInWorld(list, list.Smoke, blends.Cover(isCutOut));
        glows.DrawInWorld(list, list.Glows, blends.Light);
        finish.Draw(film, target, isCutOut);
    }

    private sealed record TextureView(Film Film, RenderTarget2D Picture);
}
