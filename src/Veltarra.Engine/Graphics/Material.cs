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
/// <param name="ClearWithin">
/// For a blended lit or unlit mesh, the distance from the eye within which it fades out, half of it being the distance
/// at which it is gone, so that a faded model that the camera passes by never fills the view. 0 fades nothing.
/// </param>
public readonly record struct Material(Shading Shading, Color Color, bool IsBlended = false, float ClearWithin = 0)
{
    public static Material Default => new(Shading.Lit, Color.White);

    public bool IsOpaque => !IsBlended && Shading is (Shading.Lit or Shading.Unlit);
}
