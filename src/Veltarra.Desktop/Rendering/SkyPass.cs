using Microsoft.Xna.Framework.Graphics;

namespace Veltarra.Desktop.Rendering;

/// <summary>Draws a backdrop behind all that has been drawn, or first, for what comes after to cover.</summary>
internal sealed class SkyPass(GraphicsDevice device, Square square, GlowPass glows, Blends blends, int faceSize)
    : IDisposable
{
    // What a frame paints ahead: an eighth of a face, which a software driver paints in a millisecond or two.
    private readonly int pixelsAhead = faceSize * faceSize / 8;

    /// <summary>
    /// How many frames a sky is shown before the rest of it is painted: a start's short scenes and the first settled one
    /// paint and hold only what they show. A band a frame, a sky is whole some sixty frames later; a view that turns
    /// to what is not painted yet paints it in that frame, as it always could.
    /// </summary>
    private const int FramesBeforeAhead = 45;

    /// <summary>A panel is tried for being in view in so many bands across, to find the rows that a view shows.</summary>
    private const int Bands = 16;

    private readonly Dictionary<Sky, PaintedSky> skies = [];
    private readonly SkyPainter painter = new(device, square, faceSize);
    private readonly Effect effect = Shaders.Load(device, "Panel", "Panel");

    /// <summary>Whether every sky that has been shown is painted all round.</summary>
    public bool IsWhole => skies.Values.All(sky => sky.IsWhole);

    /// <summary>
    /// Paints what of the sky the view may show that is not painted yet. That changes the target, so it comes before a
    /// picture is begun. The rest waits for <see cref="PaintAhead"/>, so that a sky's first frame paints only what it shows.
    /// </summary>
    public void Prepare(DrawList list, Backdrop backdrop)
    {
        if (!skies.TryGetValue(backdrop.Sky, out var sky))
            skies[backdrop.Sky] = sky = painter.Plan(backdrop.Sky);

        var toPicture = ToPicture(list, backdrop);
        PaintInView(sky, sky.Faces, toPicture);
        PaintInView(sky, sky.Planets, toPicture);
    }

    /// <summary>
    /// Paints a band of a panel that no view has needed yet, of a sky that has been shown for a while, until all are
    /// painted. A band is a short job, where all of a sky at once would hold up a frame. It changes the target.
    /// </summary>
    public void PaintAhead()
    {
        foreach (var sky in skies.Values)
            sky.FramesShown++;

        foreach (var sky in skies.Values)
        {
            if (sky.FramesShown > FramesBeforeAhead && sky.FirstUnpainted is { } panel)
            {
                painter.Paint(sky, panel, panel.NextBand(Math.Max(2, pixelsAhead / panel.Pixels / 2 * 2)));
                return;
            }
        }
    }

    public void Draw(DrawList list, Backdrop backdrop)
    {
        var sky = skies[backdrop.Sky];
        var toPicture = ToPicture(list, backdrop);
        Draw(sky.Faces, toPicture, BlendState.Opaque);
        glows.DrawOnSky(list, list.Stars, blends.Light);
        Draw(sky.Planets, toPicture, blends.Veil);
    }

    public void Dispose()
    {
        foreach (var sky in skies.Values)
            sky.Dispose();
        painter.Dispose();
        effect.Dispose();
    }

    private static Matrix4x4 ToPicture(DrawList list, Backdrop backdrop) =>
        Matrix4x4.CreateFromQuaternion(backdrop.Roll) * list.Projection;

    /// <summary>
    /// Whether some of the part of a panel from <paramref name="low"/> to <paramref name="high"/> up may fall within the
    /// picture. Half of the faces and most planets lie outside it.
    /// </summary>
    private static bool IsInView(in Matrix4x4 toClip, float low = -1, float high = 1)
    {
        var outside = ~0;
        for (var corner = 0; corner < 4 && outside != 0; corner++)
        {
            var clip = Vector4.Transform(new Vector4(corner % 2 * 2 - 1, corner < 2 ? low : high, 1, 0), toClip);
            var beyond =
                (clip.X > clip.W ? 1 : 0)
                | (clip.X < -clip.W ? 2 : 0)
                | (clip.Y > clip.W ? 4 : 0)
                | (clip.Y < -clip.W ? 8 : 0)
                | (clip.W <= 0 ? 16 : 0);
            outside &= beyond;
        }

        return outside == 0;
    }

    /// <summary>The rows of a panel that the view may show, or none.</summary>
    private static (int From, int To)? RowsInView(SkyPanel panel, in Matrix4x4 toPicture)
    {
        var toClip = panel.Frame * toPicture;
        if (!IsInView(toClip))
            return null;

        var (lowest, highest) = (Bands, -1);
        for (var band = 0; band < Bands; band++)
        {
            if (IsInView(toClip, BandEdge(band), BandEdge(band + 1)))
                (lowest, highest) = (Math.Min(lowest, band), band);
        }

        return highest < 0 ? null : panel.RowsOf(BandEdge(lowest), BandEdge(highest + 1));
    }

    private static float BandEdge(int band) => band * 2f / Bands - 1;

    private void PaintInView(PaintedSky sky, SkyPanel[] panels, in Matrix4x4 toPicture)
    {
        foreach (var panel in panels)
        {
            if (panel.IsPainted || RowsInView(panel, toPicture) is not { } rows || panel.Shows(rows))
                continue;

            var (before, after) = panel.Missing(rows);
            painter.Paint(sky, panel, before);
            painter.Paint(sky, panel, after);
        }
    }

    private void Draw(SkyPanel[] panels, in Matrix4x4 toPicture, BlendState blend)
    {
        foreach (var panel in panels)
        {
            var toClip = panel.Frame * toPicture;
            if (!IsInView(toClip))
                continue;

            // Only a panel still being painted needs its rows in view worked out.
            var rows = panel.IsPainted ? (0, panel.Pixels) : RowsInView(panel, toPicture);
            if (rows is null)
                continue;

            effect.Set("Panel", toClip);
            effect.Set("Inset", new Vector4(panel.Inset));
            effect.Set(
                "Picture",
                panel is { Picture: { } picture } && panel.Shows(rows.Value)
                    ? picture
                    : throw new InvalidOperationException("A panel in view was drawn before it was painted.")
            );
            square.Draw(effect, blend, DepthStencilState.DepthRead);
        }
    }
}
