using System.Runtime.InteropServices;

namespace Veltarra.Desktop.Sound;

/// <summary>
/// Linux's own sound layer, which writes a line to standard error for every step that fails while the speakers are
/// looked for. Where there are none, that says no more than our one warning, so it is kept quiet while they are opened.
/// </summary>
internal static unsafe partial class SoundLayer
{
    private const string Library = "libasound.so.2";

    /// <summary>Until it is disposed, the layer's complaints go nowhere; afterwards they are written again.</summary>
    public static IDisposable Hushed() => new Hush(OperatingSystem.IsLinux() && TrySetHandler(&Ignore));

    private static bool TrySetHandler(delegate* unmanaged<nint, int, nint, int, nint, void> handler)
    {
        try
        {
            SetErrorHandler(handler);
            return true;
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the layer nothing of it is written either.
            return false;
        }
    }

    // The layer passes further arguments for the format, which are not read here.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }

    /// <remarks>None puts back the layer's own handler.</remarks>
    [LibraryImport(Library, EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged<nint, int, nint, int, nint, void> handler);

    private sealed class Hush(bool silenced) : IDisposable
    {
        public void Dispose()
        {
            if (silenced)
                TrySetHandler(null);
        }
    }
}
