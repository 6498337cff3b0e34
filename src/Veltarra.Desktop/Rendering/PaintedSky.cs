using Microsoft.Xna.Framework.Graphics;

namespace Veltarra.Desktop.Rendering;

/// <summary>A sky's nebula and planets, painted once into textures.</summary>
internal sealed record PaintedSky(SkyPanel[] Faces, SkyPanel[] Planets) : IDisposable
{
    public void Dispose()
    {
        foreach (var panel in Faces.Concat(Planets))
            panel.Picture.Dispose();
    }
}

/// <param name="Frame">From a point (x, y, 1) of the square to its direction in the sky.</param>
/// <param name="Inset">The share of the picture that the square takes. The rest overlaps its neighbours, to hide seams.</param>
internal readonly record struct SkyPanel(Texture2D Picture, Matrix4x4 Frame, float Inset);
