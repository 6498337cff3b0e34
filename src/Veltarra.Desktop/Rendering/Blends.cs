using Microsoft.Xna.Framework.Graphics;

namespace Veltarra.Desktop.Rendering;

/// <summary>
/// The ways into a scene picture, whose alpha says how much each pixel blooms (or, in a cut-out, covers), and the way of
/// the finished picture onto the screen.
/// </summary>
internal sealed class Blends : IDisposable
{
    /// <summary>Adds light, but ever less as white comes near, so that piled-up flames keep their shape.</summary>
    public BlendState Light { get; } =
        new()
        {
            ColorSourceBlend = Blend.One,
            ColorDestinationBlend = Blend.InverseSourceColor,
            AlphaSourceBlend = Blend.One,
            AlphaDestinationBlend = Blend.InverseSourceAlpha,
        };

    /// <summary>Covers what lies behind, and its bloom with it.</summary>
    public BlendState Veil { get; } =
        new()
        {
            ColorSourceBlend = Blend.One,
            ColorDestinationBlend = Blend.InverseSourceAlpha,
            AlphaSourceBlend = Blend.Zero,
            AlphaDestinationBlend = Blend.InverseSourceAlpha,
        };

    public BlendState DepthOnly { get; } = new() { ColorWriteChannels = ColorWriteChannels.None };

    /// <summary>Lays a finished view beneath the premultiplied interface that the screen already holds.</summary>
    public BlendState Beneath { get; } =
        new()
        {
            ColorSourceBlend = Blend.InverseDestinationAlpha,
            ColorDestinationBlend = Blend.One,
            AlphaSourceBlend = Blend.InverseDestinationAlpha,
            AlphaDestinationBlend = Blend.One,
        };

    public BlendState Cover(bool isCutOut) => isCutOut ? BlendState.AlphaBlend : Veil;

    public void Dispose()
    {
        Light.Dispose();
        Veil.Dispose();
        DepthOnly.Dispose();
        Beneath.Dispose();
    }
}
