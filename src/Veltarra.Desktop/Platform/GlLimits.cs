namespace Veltarra.Desktop.Platform;

/// <summary>What the OpenGL driver of the current context says that it can draw.</summary>
internal static unsafe class GlLimits
{
    private const int MaxTextureSize = 0x0D33;
    private const int MaxViewportDims = 0x0D3A;
    private const int MaxRenderbufferSize = 0x84E8;

    /// <summary>
    /// The longest side of a picture that the driver can draw, into a texture, a render buffer and the window alike.
    /// A software driver that is asked for more may not refuse, but fall over.
    /// </summary>
    public static int LargestSide()
    {
        var read = (delegate* unmanaged<int, int*, void>)Sdl.GetGlFunction("glGetIntegerv");
        var largest = int.MaxValue;
        var values = stackalloc int[2];
        foreach (var name in (ReadOnlySpan<int>)[MaxTextureSize, MaxRenderbufferSize, MaxViewportDims])
        {
            (values[0], values[1]) = (0, 0);
            read(name, values);
            foreach (var value in new ReadOnlySpan<int>(values, name == MaxViewportDims ? 2 : 1))
            {
                if (value > 0)
                    largest = Math.Min(largest, value);
            }
        }

        return largest;
    }
}
