/*
 * Binds native SDL functions for the display, window, events and OpenGL, and finds the library
 * under its file name on each system. The static constructor registers Resolve before the first
 * call, and the runtime asks it when an import needs its library. Results keep SDL's conventions,
 * so callers check the status codes themselves and read LastError for the reason.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Veltarra.Desktop.Platform;

/// <summary>The few calls that MonoGame does not pass on from the SDL library that it ships.</summary>
internal static unsafe partial class Sdl
{
    public const uint VideoSubsystem = 0x20;
    public const uint ErrorBox = 0x10;

    private const string Library = "SDL2";

    /// <summary>
    /// The runtime accepts one resolver per assembly and throws on a second, so another library's
    /// names would have to be handled in Resolve too.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    /// <summary>
    /// Read it straight after the call that failed, as later SDL calls may replace the text.
    /// </summary>
    public static string LastError => Marshal.PtrToStringUTF8(GetError()) ?? "";

    /// <summary>
    /// Empty until the video subsystem has started.
    /// </summary>
    public static string VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) ?? "";

    /// <summary>
    /// Zero on success, negative on failure.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int Start(uint subsystems);

    /// <summary>
    /// The DPI hint counts only if set before the video subsystem starts, as Machine.OpenDisplay
    /// does. At normal priority an environment variable of the same name wins.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetHintWithPriority", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value, HintPriority priority = HintPriority.Normal);

    /// <summary>
    /// A path of 0 loads the system's default OpenGL library. It needs the video subsystem started.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_LoadLibrary")]
    public static partial int LoadOpenGl(nint path);

    /// <summary>
    /// SDL may call the watch on another thread, and hands back the context unchanged. Both must
    /// stay valid until the watch is removed.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint context);

    /// <summary>
    /// Takes the same function and context as were added; a different pair removes nothing.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint context);

    /// <summary>Given no place to put the event, it leaves it in the queue.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_WaitEventTimeout")]
    public static partial int WaitForEvent(SdlEvent* into, int milliseconds);

    [LibraryImport(Library, EntryPoint = "SDL_PumpEvents")]
    public static partial void PumpEvents();

    [LibraryImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static partial void StopTextInput();

    /// <summary>An OpenGL function of the current context, or none.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GetGlFunction(string name);

    /// <summary>
    /// 0 shows frames at once, 1 waits for the display's refresh.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_SetSwapInterval")]
    public static partial int SetSwapInterval(int interval);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMaximumSize")]
    public static partial void SetMaximumSize(nint window, int width, int height);

    /// <summary>
    /// Negative on failure, which WindowFit checks before it asks for the work area.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    public static partial int GetDisplayOf(nint window);

    /// <summary>The display less the task bars and docks that the desktop keeps for itself.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetWorkArea(int display, out Rectangle area);

    /// <summary>The frame that the window manager draws around the window. Known only once the window shows.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetWindowBordersSize")]
    public static partial int GetBorders(nint window, out int top, out int left, out int bottom, out int right);

    /// <summary>
    /// The size leaves out the window manager's frame, so WindowFit subtracts the borders first.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static partial void SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowPosition")]
    public static partial void GetWindowPosition(nint window, out int x, out int y);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int x, int y);

    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ShowMessage(uint kind, string title, string message, nint window);

    /// <summary>
    /// Returned as a pointer because SDL owns the text; marshalled as a string, the runtime would
    /// try to free it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetError")]
    private static partial nint GetError();

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        // Zero leaves other libraries, such as the libc of NativeHeap, to the runtime's usual
        // search.
        if (name != Library)
            return 0;

        var file =
            OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        // Load throws if the file cannot be found, so the failure names this file.
        return NativeLibrary.Load(file, assembly, path);
    }

    /// <summary>
    /// Four ints in this order, as SDL writes them through the out parameter of GetWorkArea.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Rectangle(int X, int Y, int Width, int Height);

    public enum HintPriority
    {
        Normal = 1,
        AboveEnvironment = 2,
    }
}
