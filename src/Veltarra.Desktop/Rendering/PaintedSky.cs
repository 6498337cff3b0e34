using Microsoft.Xna.Framework.Graphics;

namespace Veltarra.Desktop.Rendering;

/// <summary>
/// A sky's nebula and planets, each painted once into a texture: when a view first needs it, or in a later frame
/// before any view does.
/// </summary>
internal sealed class PaintedSky(Sky sky, SkyPanel[] faces, SkyPanel[] planets) : IDisposable
{
    public Sky Sky => sky;
    public SkyPanel[] Faces => faces;

    /// <summary>Farthest first, as they are drawn.</summary>
    public SkyPanel[] Planets => planets;

    /// <summary>Whether every panel is painted. It stays so once it is.</summary>
    public bool IsWhole => FirstUnpainted is null;

    /// <summary>Faces first. Each frame asks, so it goes through the panels without making garbage.</summary>
    public SkyPanel? FirstUnpainted
    {
        get
        {
            foreach (var panel in faces)
            {
                if (!panel.IsPainted)
                    return panel;
            }

            foreach (var panel in planets)
            {
                if (!panel.IsPainted)
                    return panel;
            }

            return null;
        }
    }

    public void Dispose()
    {
        foreach (var panel in faces.Concat(planets))
            panel.Picture?.Dispose();
    }
}

/// <param name="frame">From a point (x, y, 1) of the square to its direction in the sky.</param>
/// <param name="inset">The share of the picture that the square takes. The rest overlaps its neighbours, to hide seams.</param>
/// <param name="pixels">Along a side of the picture.</param>
/// <param name="planet">What the panel shows; with none, it is a face of the nebula's cube.</param>
internal sealed class SkyPanel(Vector3 direction, Matrix4x4 frame, float inset, int pixels, Planet? planet)
{
    public Vector3 Direction => direction;
    public Matrix4x4 Frame => frame;
    public float Inset => inset;
    public int Pixels => pixels;
    public Planet? Planet => planet;

    /// <summary>None until its painting begins. It may be shown once it <see cref="IsPainted"/>.</summary>
    public RenderTarget2D? Picture { get; set; }

    /// <summary>How many of its rows are painted, from the first. A panel may be painted a band at a time.</summary>
    public int RowsPainted { get; set; }

    public bool IsPainted => RowsPainted >= pixels;
}
