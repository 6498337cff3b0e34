using Microsoft.Xna.Framework.Graphics;

namespace Veltarra.Desktop.Rendering;

/// <summary>
/// The ways into a scene picture, whose alpha says how much each pixel blooms (or, in a cut-out, covers), and the way of
/// the finished picture onto the screen.
/// </summary>
internal sealed class Blends : IDisposable
{
    /// <summary>Adds light, but ever less as white comes near, so that piled-up flames keep their shape.</summary>
    public BlendState Light { get; } = Mix(Blend.One, Blend.InverseSourceColor, Blend.One, Blend.InverseSourceAlpha);

    /// <summary>Covers what lies behind, and its bloom with it.</summary>
    public BlendState Veil { get; } = Mix(Blend.One, Blend.InverseSourceAlpha, Blend.Zero, Blend.InverseSourceAlpha);

    public BlendState DepthOnly { get; } = new() { ColorWriteChannels = ColorWriteChannels.None };

    /// <summary>Lays a finished view beneath the premultiplied interface that the screen already holds.</summary>
    public BlendState Beneath { get; } =
        Mix(Blend.InverseDestinationAlpha, Blend.One, Blend.InverseDestinationAlpha, Blend.One);

    public BlendState Cover(bool isCutOut) => isCutOut ? BlendState.AlphaBlend : Veil;

    public void Dispose()
    {
        Light.Dispose();
        Veil.Dispose();
        DepthOnly.Dispose();
        Beneath.Dispose();
    }

    /// <summary>What the new pixel and the old one are each multiplied by, in colour and in alpha, before they are added.</summary>
    private static BlendState Mix(
        Blend colorSource,
        Blend colorDestination,
        Blend alphaSource,
        Blend alphaDestination
    ) =>
        new()
        {
            ColorSourceBlend = colorSource,
            ColorDestinationBlend = colorDestination,
            AlphaSourceBlend = alphaSource,
            AlphaDestinationBlend = alphaDestination,
        };
}
