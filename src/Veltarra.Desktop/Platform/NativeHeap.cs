using System.Runtime.InteropServices;

namespace Veltarra.Desktop.Platform;

/// <summary>
/// The C library's heap, where the graphics driver keeps its pictures and the scratch of compiling its shaders.
/// What it frees stays with the process until it is asked to hand it back.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>Returns the heap's free pages to the system. Only the GNU C library can, so elsewhere it does nothing.</summary>
    public static void HandBackFreePages()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = Trim(0);
        }
        catch (EntryPointNotFoundException) { }
        catch (DllNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
