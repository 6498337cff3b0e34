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

    /// <summary>Since it was first shown, counted by the painter.</summary>
    public int FramesShown { get; set; }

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

    /// <summary>None until its painting begins. Those of its rows that are <see cref="Painted"/> may be shown.</summary>
    public RenderTarget2D? Picture { get; set; }

    /// <summary>
    /// Its painted rows, from the first to before the last. A panel is painted a band at a time, first where a view looks,
    /// then on at either end, so that they are always one run.
    /// </summary>
    public (int From, int To) Painted { get; private set; }

    public bool IsPainted => Painted.From == 0 && Painted.To >= pixels;

    /// <summary>
    /// The rows that the part of the square from <paramref name="low"/> to <paramref name="high"/> up shows, with a row
    /// more at either end for the filtering.
    /// </summary>
    public (int From, int To) RowsOf(float low, float high) =>
        (
            Math.Max(0, (int)MathF.Floor(pixels * (0.5f - 0.5f * inset * high)) - 1),
            Math.Min(pixels, (int)MathF.Ceiling(pixels * (0.5f - 0.5f * inset * low)) + 1)
        );

    /// <summary>The next band of at most so many rows to paint beyond the painted run, after it, then before it.</summary>
    public (int From, int To) NextBand(int rows) =>
        Painted.From == Painted.To ? (0, Math.Min(pixels, rows))
        : Painted.To < pixels ? (Painted.To, Math.Min(pixels, Painted.To + rows))
        : (Math.Max(0, Painted.From - rows), Painted.From);

    /// <summary>What of these rows is still to paint: a band before the painted run and one after it, either empty.</summary>
    public ((int From, int To) Before, (int From, int To) After) Missing((int From, int To) rows) =>
        Painted.From == Painted.To
            ? (rows, default)
            : ((Math.Min(rows.From, Painted.From), Painted.From), (Painted.To, Math.Max(rows.To, Painted.To)));

    public bool Shows((int From, int To) rows) => Painted.From <= rows.From && rows.To <= Painted.To;

    /// <summary>Marks a band as painted. It must touch the painted run, or there must be none yet.</summary>
    public void Add((int From, int To) band)
    {
        if (band.From >= band.To)
            return;
        if (Painted.From != Painted.To && (band.To < Painted.From || band.From > Painted.To))
            throw new InvalidOperationException($"A band of sky at {band} would leave a gap beside {Painted}.");

        Painted =
            Painted.From == Painted.To ? band : (Math.Min(band.From, Painted.From), Math.Max(band.To, Painted.To));
    }
}
