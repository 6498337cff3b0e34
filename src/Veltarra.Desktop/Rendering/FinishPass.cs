using Microsoft.Xna.Framework.Graphics;

namespace Veltarra.Desktop.Rendering;

/// <summary>Develops a film: spreads its bloom, smooths its edges if it was not multisampled, and writes the result.</summary>
internal sealed class FinishPass(GraphicsDevice device, Square square, Blends blends) : IDisposable
{
    private const float BloomStrength = 0.95f;
    private const float WiderLevelShare = 0.85f;

    private readonly Effect blur = Shaders.Load(device, "Screen", "Blur");
    private readonly Effect plain = Shaders.Load(device, "Screen", "Finish");
    private readonly Effect smoothing = Shaders.Load(device, "Screen", "Finish", define: "SMOOTH");

    /// <param name="isCutOut">Its alpha is coverage, so nothing tells what should bloom.</param>
    /// <param name="beneath">To lay the result beneath what the target holds, instead of over it.</param>
    public void Draw(Film film, RenderTarget2D? target, bool isCutOut, bool beneath)
    {
        if (!isCutOut)
            SpreadBloom(film.Scene, film.Bloom);

        var effect = film.Scene.MultiSampleCount > 1 ? plain : smoothing;
        effect.Set("Scene", film.Scene);
        effect.Set("Bloom", film.Bloom[0]);
        effect.Set("Texel", new Vector4(TexelOf(film.Scene), isCutOut ? 0 : BloomStrength, isCutOut ? 1 : 0));
        square.Fill(target, effect, beneath ? blends.Beneath : null, SamplerState.PointClamp);
    }

    public void Dispose()
    {
        blur.Dispose();
        plain.Dispose();
        smoothing.Dispose();
    }

    private static Vector2 TexelOf(Texture2D texture) => new(1f / texture.Width, 1f / texture.Height);

    private void SpreadBloom(Texture2D scene, RenderTarget2D[] ladder)
    {
        Blur(scene, ladder[0], gain: 1, masked: true);
        for (var i = 1; i < ladder.Length; i++)
            Blur(ladder[i - 1], ladder[i], gain: 1);
        for (var i = ladder.Length - 1; i > 0; i--)
            Blur(ladder[i], ladder[i - 1], WiderLevelShare, blends.Light);
    }

    private void Blur(
        Texture2D source,
        RenderTarget2D target,
        float gain,
        BlendState? blend = null,
        bool masked = false
    )
    {
        blur.Set("Source", source);
        blur.Set("Step", new Vector4(TexelOf(source), gain, masked ? 1 : 0));
        square.Fill(target, blur, blend);
    }
}
