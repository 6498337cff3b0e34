using Microsoft.Xna.Framework.Graphics;

namespace Veltarra.Desktop.Rendering;

/// <summary>Draws what the cameras see. It must be used on the device's thread.</summary>
public sealed class SceneRenderer : IPhotographer, IDisposable
{
    private const int Samples = 4;

    /// <summary>The shaders that a start does not need are made after so many frames, one a frame.</summary>
    private const int FramesBeforeShadersAhead = 45;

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

    // Held weakly, so that a window's texture goes with its window. Its pictures are given back here once it has gone:
    // left to the finaliser, the framework would hand their release to a thread that no longer takes work.
    private readonly List<(WeakReference<RenderTexture> Texture, TextureView View)> textures = [];
    private Film? screenFilm;
    private int framesDrawn;

    public SceneRenderer(GraphicsDevice device)
    {
        var inSoftware = SoftwareDrivers.Any(device.Adapter.Description.Contains);
        this.device = device;
        Multisamples = !inSoftware;
        square = new Square(device);
        handover = new Handover(inParts: inSoftware);
        meshes = new MeshPass(device, blends, handover);
        glows = new GlowPass(device);
        sky = new SkyPass(device, square, glows, blends, faceSize: inSoftware ? 768 : 1536);
        finish = new FinishPass(device, square, blends);
    }

    /// <summary>Writes the effects that a renderer makes at once, and those that a start shows, on spare cores.</summary>
    public static void WriteShadersAhead() =>
        Shaders.WriteAhead(
            ("Fresnel", "Fresnel", null),
            ("Lit", "Lit", "LIGHTS 0"),
            ("Lit", "Lit", "LIGHTS 1"),
            ("Glow", "Glow", null),
            ("Screen", "Nebula", null),
            ("Screen", "Planet", null),
            ("Panel", "Panel", null),
            ("Screen", "Blur", null),
            ("Screen", "Finish", null),
            ("Screen", "Finish", "SMOOTH")
        );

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

    /// <summary>
    /// Draws every camera that has a texture, then what is painted over the main camera's view, then that view beneath
    /// it, and leaves the target set. Without a main camera the screen is black.
    /// </summary>
    /// <param name="target">None for the window. It is cleared here, and must not be cleared whenever it is set.</param>
    /// <param name="paintOver">Paints into the target, premultiplied. It may show the cameras' textures.</param>
    public void DrawFrame(RenderTarget2D? target, int width, int height, Action? paintOver = null)
    {
        var usage = target?.RenderTargetUsage ?? device.PresentationParameters.RenderTargetUsage;
        if (usage != RenderTargetUsage.PreserveContents)
            throw new ArgumentException("A frame's target must keep what it holds when it is set.", nameof(target));

        ReleaseTexturesGone();
        sky.PaintAhead();
        if (++framesDrawn > FramesBeforeShadersAhead)
            meshes.MakeAhead();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i].Target is { } texture)
                DrawTexture(Camera.All[i], texture);
        }

        // What goes over the view goes first, so that a software driver fills it in on its other threads while this
        // one sets up the view.
        device.SetRenderTarget(target);
        device.Wipe(Camera.Main is null ? Color.Black : Color.Clear);
        paintOver?.Invoke();
        if (Camera.Main is { } camera)
            Draw(camera, ScreenFilm(width, height), target, beneath: true);
    }

    /// <summary>Whether every sky that a camera has shown is painted all round, as it is a few frames after it is first shown.</summary>
    public bool SkiesAreWhole => sky.IsWhole;

    /// <summary>Starts the driver on all of a frame, which it might otherwise keep until the frame is shown.</summary>
    public void HandOver() => handover.EndOfFrame();

    /// <summary>Premultiplied. None until its camera has drawn.</summary>
    public Texture2D? TextureOf(RenderTexture texture) => ViewOf(texture)?.Picture;

    public PixelTexture Shoot(Camera camera, int width, int height)
    {
        var formerTargets = device.GetRenderTargets();
        using var film = new Film(device, width, height, Samples);
        using var picture = device.NewTarget(width, height);
        Draw(camera, film, picture, beneath: false);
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
            view.Dispose();
        textures.Clear();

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
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        if (screenFilm is { } film && (film.Scene.Width, film.Scene.Height) == (width, height))
            return film;

        screenFilm?.Dispose();
        return screenFilm = new Film(device, width, height, Multisamples ? Samples : 0);
    }

    private void DrawTexture(Camera camera, RenderTexture texture)
    {
        if (ViewOf(texture) is not { } view)
        {
            view = new(
                new Film(device, texture.Width, texture.Height, Samples),
                device.NewTarget(texture.Width, texture.Height)
            );
            textures.Add((new(texture), view));
        }

        Draw(camera, view.Film, view.Picture, beneath: false);
    }

    private void Draw(Camera camera, Film film, RenderTarget2D? target, bool beneath)
    {
        list.Fill(camera, film.Scene.Width / (float)film.Scene.Height);
        if (list.Backdrop is not null)
            sky.Prepare(list, list.Backdrop);

        var background = camera.Background;
        var isCutOut = list.Backdrop is null && background.A < 1;
        device.SetRenderTarget(film.Scene);
        device.Wipe((background * background.A).WithAlpha(isCutOut ? background.A : 0));

        // The sky goes first although the meshes cover some of it: a software driver fills it in on its other threads
        // while this one sets up the meshes, which would otherwise leave those threads idle.
        if (list.Backdrop is not null)
            sky.Draw(list, list.Backdrop);
        handover.Now();
        meshes.Begin(list, camera.Lighting, isCutOut);
        meshes.Draw(list.Opaque);
        meshes.Draw(list.Blended);
        glows.DrawInWorld(list, list.Smoke, blends.Cover(isCutOut));
        glows.DrawInWorld(list, list.Glows, blends.Light);
        finish.Draw(film, target, isCutOut, beneath);
    }

    private TextureView? ViewOf(RenderTexture texture)
    {
        foreach (var (weak, view) in textures)
        {
            if (weak.TryGetTarget(out var held) && ReferenceEquals(held, texture))
                return view;
        }

        return null;
    }

    private void ReleaseTexturesGone()
    {
        for (var i = textures.Count - 1; i >= 0; i--)
        {
            if (textures[i].Texture.TryGetTarget(out _))
                continue;

            textures[i].View.Dispose();
            textures.RemoveAt(i);
        }
    }

    private sealed record TextureView(Film Film, RenderTarget2D Picture) : IDisposable
    {
        public void Dispose()
        {
            Film.Dispose();
            Picture.Dispose();
        }
    }
}
