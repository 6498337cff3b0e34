namespace Veltarra.Engine.Graphics;

public enum Shading
{
    Lit,

    /// <summary>The vertex colours as they are.</summary>
    Unlit,

    /// <summary>Light that is added to what lies behind, from both sides: flames, markers, light cones.</summary>
    Additive,

    /// <summary>Clear when seen head-on and bright at a grazing angle: shields, ghosts, atmospheres.</summary>
    Fresnel,
}

/// <summary>How a mesh is drawn. It is a value, so every renderer has its own.</summary>
/// <param name="Color">Multiplies the vertex colours: white is untinted.</param>
/// <param name="IsBlended">Whether alpha counts. Additive and fresnel shading always blend.</param>
public readonly record struct Material(Shading Shading, Color Color, bool IsBlended = false)
{
    public static Material Default => new(Shading.Lit, Color.White);

    public bool IsOpaque => !IsBlended && Shading is (Shading.Lit or Shading.Unlit);
}
