using Microsoft.Xna.Framework.Graphics;

namespace Veltarra.Desktop.Rendering;

/// <summary>Draws a backdrop behind all that has been drawn, or first, for what comes after to cover.</summary>
internal sealed class SkyPass(GraphicsDevice device, Square square, GlowPass glows, Blends blends, int faceSize)
    : IDisposable
{
    private readonly Dictionary<Sky, PaintedSky> skies = [];
    private readonly SkyPainter painter = new(device, square, faceSize);
    private readonly Effect effect = Shaders.Load(device, "Panel", "Panel");

    /// <summary>Paints the sky if it is new. That changes the target, so it comes before a picture is begun.</summary>
    public void Prepare(Sky sky)
    {
        if (!skies.ContainsKey(sky))
            skies[sky] = painter.Paint(sky);
    }

    public void Draw(DrawList list, Backdrop backdrop)
    {
        var sky = skies[backdrop.Sky];
        var toPicture = Matrix4x4.CreateFromQuaternion(backdrop.Roll) * list.Projection;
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

    /// <summary>Whether some of a panel may fall within the picture. Half of the faces and most planets lie outside it.</summary>
    private static bool IsInView(in Matrix4x4 toClip)
    {
        var outside = ~0;
        for (var corner = 0; corner < 4 && outside != 0; corner++)
        {
            var clip = Vector4.Transform(new Vector4(corner % 2 * 2 - 1, corner / 2 * 2 - 1, 1, 0), toClip);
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

    private void Draw(SkyPanel[] panels, in Matrix4x4 toPicture, BlendState blend)
    {
        foreach (var panel in panels)
        {
            var toClip = panel.Frame * toPicture;
            if (!IsInView(toClip))
                continue;

            effect.Set("Panel", toClip);
            effect.Set("Inset", new Vector4(panel.Inset));
            effect.Set("Picture", panel.Picture);
            square.Draw(effect, blend, DepthStencilState.DepthRead);
        }
    }
}
