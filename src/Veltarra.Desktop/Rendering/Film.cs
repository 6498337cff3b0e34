using Microsoft.Xna.Framework.Graphics;

namespace Veltarra.Desktop.Rendering;

/// <summary>The working pictures for a view of one size.</summary>
internal sealed class Film : IDisposable
{
    private const int SmallestBloomHeight = 20;

    public Film(GraphicsDevice device, int width, int height, int samples)
    {
        Scene = device.NewTarget(width, height, DepthFormat.Depth24, samples);

        List<RenderTarget2D> ladder = [device.NewTarget(width / 4, height / 4)];
        while (ladder[^1] is { Height: >= 2 * SmallestBloomHeight } last)
            ladder.Add(device.NewTarget(last.Width / 2, last.Height / 2));
        Bloom = [.. ladder];
    }

    public RenderTarget2D Scene { get; }

    /// <summary>Ever smaller, down to about the same size for any view, so that bloom spreads alike on every screen.</summary>
    public RenderTarget2D[] Bloom { get; }

    public void Dispose()
    {
        Scene.Dispose();
        Array.ForEach(Bloom, level => level.Dispose());
    }
}
