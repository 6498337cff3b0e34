using System.ComponentModel;
using System.Diagnostics;

namespace Veltarra.Desktop.Platform;

/// <summary>What the program asks of the operating system.</summary>
internal static class Machine
{
    public static string DataPath { get; } =
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Veltarra"
        );

    public static string PicturesPath { get; } =
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);

    /// <exception cref="StartException">There is no screen, or it has no OpenGL.</exception>
    public static void OpenDisplay()
    {
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");

        // Without a screen SDL falls back on drivers that would run the game unseen.
        if (
            !NamesDisplay()
            || Sdl.Start(Sdl.VideoSubsystem) != 0
            || Sdl.VideoDriver is "offscreen" or "dummy" or "evdev"
        )
            throw new StartException("there is no display to open a window on.");
        if (Sdl.LoadOpenGl(0) != 0)
            throw StartException.NoOpenGl(Sdl.LastError);
    }

    public static void OpenWebPage(Uri address)
    {
        try
        {
            using var browser = Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"No browser opens {address}: {failure.Message}");
        }
    }

    public static void ReportFailure(string message)
    {
        Console.Error.WriteLine(message);

        // There a program with a window has no console to read it on.
        if (OperatingSystem.IsWindows())
            Sdl.ShowMessage(Sdl.ErrorBox, "Veltarra", message, 0);
    }

    private static bool NamesDisplay() =>
        !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
}
