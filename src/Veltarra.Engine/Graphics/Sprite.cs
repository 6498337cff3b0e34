namespace Veltarra.Engine.Graphics;

/// <summary>A named part of a texture. Sprites are compared by identity.</summary>
/// <param name="region">In pixels from the texture's top left corner, as picture files count.</param>
public sealed class Sprite(string name, Texture texture, Rect region)
{
    public Sprite(Texture texture)
        : this(texture.Name, texture, new Rect(0, 0, texture.Width, texture.Height)) { }

    public string Name { get; } = name;
    public Texture Texture { get; } = texture;
    public Rect Region { get; } = region;

    /// <summary>The rim, in pixels, that keeps its size when an image stretches the rest.</summary>
    public Edges Border { get; init; }

    /// <summary>The sprite's own colour, which whatever shows it multiplies with its own.</summary>
    public Color Tint { get; private init; } = Color.White;

    public Sprite Tinted(Color tint) => new(Name, Texture, Region) { Border = Border, Tint = tint };

    /// <summary>The texture coordinate of a point of the sprite, given from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 UvAt(Vector2 share) =>
        Region.PointAt(share with { Y = 1 - share.Y }) / new Vector2(Texture.Width, Texture.Height);

    public override string ToString() => Name;
}
