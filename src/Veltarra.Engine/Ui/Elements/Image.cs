namespace Veltarra.Engine.Ui;

/// <summary>A sprite, a whole texture or, with neither, a plain colour. It asks for no room: give its rectangle a size.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The texture of the sprite. Setting it shows the whole of another, such as a camera's picture.</summary>
    public Texture? Texture
    {
        get => Sprite?.Texture;
        set
        {
            if (value != Texture)
                Sprite = value is null ? null : new Sprite(value);
        }
    }

    public ImageLook Look { get; set; }
    public ImageFill Fill { get; set; }

    /// <summary>From 0 to 1. The share of nothing in nothing, which is not a number, counts as 0.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>The part of the picture that is shown, in shares of it. Moving it scrolls a texture that repeats.</summary>
    public Rect Window { get; set; } = Engine.Rect.Unit;

    /// <summary>Fits the picture into the rectangle without distorting it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Canvas units to a pixel of the sprite's border.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Without a sprite, draws this rounded box in place of a plain colour. A bar's fill shortens it.</summary>
    public BoxStyle? Shape { get; set; }

    private Rect Area
    {
        get
        {
            var bounds = Rect.LaidBounds;
            if (!KeepAspect || Sprite is not { Region.Size: var picture })
                return bounds;

            var size = picture * MathF.Min(bounds.Width / picture.X, bounds.Height / picture.Y);
            return new Rect(bounds.Center - size / 2, size);
        }
    }

    private bool IsRadial => Fill is ImageFill.Clockwise or ImageFill.Anticlockwise;

    private protected override void Draw(IPainter painter, Color color)
    {
        if (FillAmount <= 0 || Area.IsEmpty)
            return;

        if (Sprite is null && Shape is { } shape && !IsRadial)
            painter.DrawBox(Filled(Area), shape.Tinted(color), Rect.ToScreen);
        else
            DrawPicture(painter, Area, color * (Sprite?.Tint ?? Color.White), Look);
    }

    private protected override void DrawOutline(IPainter painter, Color color, float width)
    {
        if (Sprite is null || Sprite.Border != default)
        {
            DrawFrame(painter, color, width, Shape?.Radius ?? 0);
            return;
        }

        foreach (var direction in Compass)
            DrawPicture(painter, new Rect(Area.Min + direction * width, Area.Size), color, ImageLook.Silhouette);
    }

    private void DrawPicture(IPainter painter, Rect area, Color color, ImageLook look)
    {
        var mesh = new ImageMesh(stackalloc UiVertex[ImageMesh.MostVertices], Sprite, Window, color, Rect.ToScreen);
        if (IsRadial && FillAmount < 1)
            mesh.AddSweep(area, FillAmount, Fill == ImageFill.Clockwise);
        else
            mesh.AddSlices(area, Filled(area), BorderScale);
        if (!mesh.Vertices.IsEmpty)
            painter.DrawTriangles(mesh.Vertices, Texture, look);
    }

    private Rect Filled(Rect area)
    {
        var missing = area.Size * (1 - FillAmount);
        return area.Inset(
            Fill switch
            {
                ImageFill.Rightward => new Edges(0, 0, missing.X, 0),
                ImageFill.Leftward => new Edges(missing.X, 0, 0, 0),
                ImageFill.Upward => new Edges(0, missing.Y, 0, 0),
                ImageFill.Downward => new Edges(0, 0, 0, missing.Y),
                _ => default,
            }
        );
    }
}
