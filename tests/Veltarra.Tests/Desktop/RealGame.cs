using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Veltarra.Tests.Desktop;

/// <summary>The real program in a process of its own, with a data folder of its own, worked from outside.</summary>
public sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("veltarra-home-");
    private readonly VirtualScreen? screen;
    private readonly Process process;
    private readonly Task<string> output;
    private readonly Task<string> errors;

    /// <param name="screen">None for a machine without a display.</param>
    /// <param name="prepare">Is given the data folder before the program starts.</param>
    /// <param name="isPublished">
    /// Whether to start what scripts/publish.sh has made, not the build beside the tests. VELTARRA_PROGRAM may name a
    /// program to start in place of either, so that the tests of the real window play through a published game too.
    /// </param>
    public RealGame(VirtualScreen? screen, Action<string>? prepare = null, bool isPublished = false)
    {
        this.screen = screen;
        prepare?.Invoke(DataPath);
        string[] command =
            Environment.GetEnvironmentVariable("VELTARRA_PROGRAM") is { Length: > 0 } program ? [program]
            : isPublished ? [PublishedProgram]
            : ["dotnet", Path.Combine(AppContext.BaseDirectory, "Veltarra.dll")];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            Environment =
            {
                ["XDG_DATA_HOME"] = home.FullName,
                ["DISPLAY"] = screen?.Name,
                ["LC_ALL"] = "en_US.UTF-8",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEODRIVER");
        process = Process.Start(start)!;
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>It lies in artifacts/publish, as the running build does in artifacts/bin/project/configuration.</summary>
    public static string PublishedProgram =>
        Path.GetFullPath(
            $"../../../publish/linux-{RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant()}/Veltarra",
            AppContext.BaseDirectory
        );

    /// <summary>The most memory that it has held so far, in bytes.</summary>
    public long PeakMemory
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64;
        }
    }

    public string DataPath => Path.Combine(home.FullName, "Veltarra");

    private VirtualScreen Display => screen ?? throw new InvalidOperationException("This game has no screen.");

    private long Window
    {
        get
        {
            if (field == 0)
                WaitUntil(
                    () => long.TryParse(Display.Xdotool("search", "--onlyvisible", "--name", "^Veltarra$"), out field),
                    "the window"
                );
            return field;
        }
    }

    /// <summary>Prepares a start from the files that another game has left.</summary>
    public static Action<string> FilesOf(string dataPath) =>
        folder =>
        {
            foreach (var file in Directory.GetFiles(dataPath, "*", SearchOption.AllDirectories))
            {
                var copy = new FileInfo(Path.Combine(folder, Path.GetRelativePath(dataPath, file)));
                copy.Directory!.Create();
                File.Copy(file, copy.FullName);
            }
        };

    /// <summary>Presses and releases at once, within one frame.</summary>
    /// <param name="point">As the game counts, from the bottom left. A player at a window as large can find it.</param>
    public void Click(Vector2 point) =>
        Display.Xdotool(
            "mousemove",
            "--window",
            Window,
            (int)point.X,
            VirtualScreen.Height - 1 - (int)point.Y,
            "click",
            1
        );

    /// <param name="key">As X names it, such as "Escape".</param>
    public void Hold(string key, double seconds) =>
        Display.Xdotool("keydown", key, "sleep", seconds.ToString(CultureInfo.InvariantCulture), "keyup", key);

    /// <summary>One notch away from the player, wherever the pointer is.</summary>
    public void WheelUp() => Display.Xdotool("click", 4);

    /// <summary>Looks away for a moment, which makes the game save, and reads what it wrote.</summary>
    public GameInfo PeekAtSave()
    {
        var path = Path.Combine(DataPath, SaveLoad.FILE_NAME);
        var before = File.GetLastWriteTimeUtc(path);
        LoseFocus();
        WaitUntil(() => File.GetLastWriteTimeUtc(path) > before, "a save");
        var save = SaveLoad.FromText(File.ReadAllText(path), cipher: true)!;
        Focus();
        return save;
    }

    public void Focus() => Display.Xdotool("windowfocus", "--sync", Window);

    public void LoseFocus() => Display.Xdotool("windowfocus", 0);

    public void Resize(int width, int height) => Display.Xdotool("windowsize", Window, width, height);

    public void Move(int x, int y) => Display.Xdotool("windowmove", Window, x, y);

    /// <summary>As a window manager tells the frame that it draws around the window.</summary>
    public void Frame(int left, int right, int top, int bottom) => Display.SetFrame(Window, left, right, top, bottom);

    /// <summary>Where the window lies on the screen, counted from the top left, without any frame.</summary>
    public Rect Bounds
    {
        get
        {
            var values = Display
                .Xdotool("getwindowgeometry", "--shell", Window)
                .Split('\n')
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => float.Parse(pair[1], CultureInfo.InvariantCulture));
            return new Rect(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
        }
    }

    /// <summary>Waits until the window shows much the same as a picture of the game that runs without one.</summary>
    /// <param name="area">The part to compare, as the game counts.</param>
    /// <param name="tolerance">The share of its pixels that may differ, where things move.</param>
    public void WaitToShow(PixelTexture expected, Rect area, string what, float tolerance = 0.01f) =>
        WaitUntil(() => ShareOfDifference(Display.Picture(), expected.Pixels, area) < tolerance, what);

    /// <summary>The share of one core that it uses over the next seconds.</summary>
    public double MeasureLoad(double seconds)
    {
        process.Refresh();
        var before = process.TotalProcessorTime;
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        process.Refresh();
        return (process.TotalProcessorTime - before).TotalSeconds / seconds;
    }

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !Holds(); Thread.Sleep(40))
        {
            if (process.HasExited)
                Assert.Fail($"The game ended while the test waited for {what}: {WaitForEnd()}");
            if (watch.Elapsed > Patience)
                Assert.Fail($"Waited in vain for {what}.");
        }

        // A game that falls over takes its window with it, and asking after the window would fail first.
        bool Holds()
        {
            try
            {
                return condition();
            }
            catch when (process.WaitForExit(TimeSpan.FromSeconds(1)))
            {
                return false;
            }
        }
    }

    public Ending Close()
    {
        AskToClose();
        return WaitForEnd();
    }

    /// <summary>Presses the window's close button, and waits for nothing.</summary>
    public void AskToClose() => Display.AskToClose(Window);

    public bool HasEnded => process.HasExited;

    public Ending WaitForEnd()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return new Ending(process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        home.Delete(recursive: true);
    }

    private static float ShareOfDifference(int[] shown, byte[] expected, Rect area)
    {
        const int Noticeable = 48;

        var different = 0;
        for (var y = (int)area.Y; y < (int)area.Max.Y; y++)
        {
            for (var x = (int)area.X; x < (int)area.Max.X; x++)
            {
                var pixel = (VirtualScreen.Height - 1 - y) * VirtualScreen.Width + x;
                if (Math.Abs((shown[pixel] >> 8 & 255) - expected[pixel * 4 + 1]) > Noticeable)
                    different++;
            }
        }

        return different / (area.Width * area.Height);
    }

    public sealed record Ending(int ExitCode, string Output, string Errors);
}
