using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Veltarra.Desktop.Painting;
using Veltarra.Desktop.Platform;
using Veltarra.Desktop.Sound;
using Veltarra.Game.Core;
using Xna = Microsoft.Xna.Framework;

namespace Veltarra.Desktop;

/// <summary>The game in its window: it makes the host, and runs one frame of the engine for each of its own.</summary>
internal sealed class MainWindow : Xna.Game
{
    private const int FirstWidth = 1280;
    private const int FirstHeight = 720;

    /// <summary>How long a game that stands still sleeps before it looks whether it was told to end.</summary>
    private const int NapMilliseconds = 250;

    /// <summary>Drawn frames: about half a second, by which the first screen has shown all that it shows at once.</summary>
    private const int FramesToSettle = 30;

    /// <summary>
    /// How long scenes may load one after another before their frames are drawn. A load as quick as that is over before
    /// its loading screen could be read, so the last frame stays until the next scene shows, and none of those frames
    /// spends its time on drawing. A longer one shows its loading screen from then on.
    /// </summary>
    private static readonly TimeSpan QuickLoad = TimeSpan.FromSeconds(0.25);

    private readonly EventWatch events = new();
    private readonly FramePacer pacer = new();
    private readonly WindowFit fit = new(FirstWidth, FirstHeight);
    private readonly PosixSignalRegistration[] signals;
    private readonly FrameComposer composer;
    private readonly Runtime runtime;
    private readonly EventRelay relay;
    private readonly Action draw;
    private readonly Action showWaitingFrame;
    private readonly Task baking;
    private readonly ILogSink log;
    private StartWatch? start = new();

    /// <summary>The longest side that the driver can draw; the window is kept within it, and so is the game's screen.</summary>
    private readonly int largestSide;
    private int framesToSettle = FramesToSettle;
    private string settledScene = "";
    private volatile bool toldToEnd;
    private bool needsRedrawing;
    private bool drewFrame;
    private bool passedQuickly = true;
    private long? loadingSince;
    private bool frameWaiting;
    private bool verticalSync;
    private float frameTime;

    /// <param name="content">Gathered on another core meanwhile.</param>
    /// <param name="baking">What is made ahead while the first screen shows.</param>
    public MainWindow(Task<GameContent> content, ILogSink log, string language, Task baking)
    {
        this.log = log;
        this.baking = baking;
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        OpenDevice();
        Window.Title = "Veltarra";
        Sdl.SetMinimumSize(Window.Handle, FirstWidth / 4, FirstHeight / 4);
        largestSide = GlLimits.LargestSide();
        Sdl.SetMaximumSize(Window.Handle, largestSide, largestSide);

        // An input method would swallow the keys that steer the ship.
        Sdl.StopTextInput();

        composer = new FrameComposer(GraphicsDevice);
        runtime = new Runtime(CreateHost(log, language), content.GetAwaiter().GetResult());

        // What the last scene held, or what building the next one left, goes before the next scene draws. Between the
        // short scenes that lead to the first settled one, it goes while they draw, and that one's collection returns it.
        runtime.SceneReplaced += () =>
        {
            if (start is null)
                HandBackLoadingsLeftovers();
            else
            {
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
                NativeHeap.HandBackFreePages();
            }
        };
        relay = new EventRelay(runtime);
        showWaitingFrame = ShowWaitingFrame;
        draw = () =>
        {
            ShowWaitingFrame();
            // A window that was resized or uncovered has lost its last frame.
            passedQuickly = IsLoadingQuickly() && !needsRedrawing;
            if (passedQuickly || !IsWithinDrawableSize())
                return;

            needsRedrawing = false;
            composer.Draw(null);
            drewFrame = true;
        };
        signals = [EndOn(PosixSignal.SIGINT), EndOn(PosixSignal.SIGTERM), EndOn(PosixSignal.SIGHUP)];
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (runtime.IsStandingStill)
        {
            ShowWaitingFrame();
            EventWatch.Await(NapMilliseconds);
        }

        // The framework updates once before its loop and again before the first frame is drawn, which need not wait, and
        // a frame that a quick load passed over has nothing to pace.
        frameTime = pacer.WaitForFrame(passedQuickly ? 0 : runtime.TargetFrameRate, showWaitingFrame);
        fit.Watch(Window.Handle);
        PassEvents();
        MatchVerticalSync();
        if (runtime.QuitRequested || toldToEnd)
        {
            ShowWaitingFrame();
            Exit();
        }
        else if (runtime.IsStandingStill && !needsRedrawing)
            SuppressDraw();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        start?.BeginFrame();
        (drewFrame, passedQuickly) = (false, false);

        // Loading runs long slices, and a vertical sync would hold the next frame's input back by a refresh.
        if (runtime.IsLoading || verticalSync)
            ShowWaitingFrame();
        if (runtime.IsStandingStill)
            draw();
        else
            runtime.RunFrame(frameTime, draw);

        if (Stage.SceneName != settledScene)
            (settledScene, framesToSettle) = (Stage.SceneName, FramesToSettle);
        if (drewFrame && framesToSettle > 0 && --framesToSettle == 0)
        {
            HandBackLoadingsLeftovers();
            if (!baking.IsCompleted)
                baking.ContinueWith(_ => HandBackLoadingsLeftovers(), TaskScheduler.Default);
        }

        start?.EndFrame();
        if (framesToSettle == 0 && start is not null)
        {
            log.Write(LogLevel.Info, start.Report(settledScene));
            start = null;
            WarmStart.End(holdsFolder: !DataFolder.InUseElsewhere);
        }
    }

    /// <summary>
    /// Hands the frame to the driver, and leaves it to be shown just before the next frame is drawn, or before the
    /// loop sleeps. A software driver is still filling it in on its other threads, and showing it would wait for them;
    /// this way the next frame's logic runs meanwhile.
    /// </summary>
    protected override void EndDraw()
    {
        if (!drewFrame)
            return;

        composer.Scene.HandOver();
        frameWaiting = true;
    }

    protected override void OnExiting(object sender, Xna.ExitingEventArgs args)
    {
        // A shutdown or Ctrl+C has nobody at the window to answer a question.
        if (!toldToEnd && !runtime.MayClose())
        {
            args.Cancel = true;
            return;
        }

        runtime.Close();
        base.OnExiting(sender, args);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            Array.ForEach(signals, signal => signal.Dispose());
            events.Dispose();
            runtime.Dispose();
            composer.Dispose();
        }

        base.Dispose(disposing);
    }

    /// <summary>
    /// Loading leaves tens of megabytes of decoded pictures and vertices in the large object heap, which the collector
    /// would otherwise keep for the rest of the game, and a scene that replaces another leaves the old one's. A full
    /// collection as each scene comes in, another once it has settled, and one once the bakery is done, return them,
    /// and the pages that the driver has freed since go back with them.
    /// </summary>
    private static void HandBackLoadingsLeftovers()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.HandBackFreePages();
    }

    /// <summary>Whether scenes have been loading for less than <see cref="QuickLoad"/>, counted from the first frame that found them so.</summary>
    private bool IsLoadingQuickly()
    {
        if (!runtime.IsLoading)
        {
            loadingSince = null;
            return false;
        }

        loadingSince ??= Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(loadingSince.Value) < QuickLoad;
    }

    private void ShowWaitingFrame()
    {
        if (!frameWaiting)
            return;

        frameWaiting = false;
        base.EndDraw();
    }

    private void OpenDevice()
    {
        var (width, height) = fit.FirstSize(Window.Handle);
        var manager = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = false,
        };

        // The interface is painted first and the view laid beneath it, so the screen must keep what it holds when it
        // becomes the target again.
        manager.PreparingDeviceSettings += (_, settings) =>
            settings.GraphicsDeviceInformation.PresentationParameters.RenderTargetUsage =
                RenderTargetUsage.PreserveContents;
        Xna.IGraphicsDeviceManager graphics = manager;

        try
        {
            graphics.CreateDevice();
        }
        catch (Exception failure)
        {
            throw StartException.NoOpenGl(failure.GetBaseException().Message, failure);
        }

        // The window was made at the framework's own size before the device set the first one, and a software driver
        // learns of a new size only as a frame is shown: the first frame would fill a corner of the window. A black one
        // shown now tells it.
        GraphicsDevice.Clear(Xna.Color.Black);
        GraphicsDevice.Present();
    }

    private Host CreateHost(ILogSink log, string language) =>
        new()
        {
            WallClock = TimeProvider.System,
            Random = new SeededRandom(Random.Shared.Next()),
            TextMeasurer = Fonts.Shared,
            Log = log,
            DataPath = Machine.DataPath,
            PhotoAlbum = new FolderAlbum(Machine.PicturesPath),
            SystemLanguage = language,
            OpenWebPage = Machine.OpenWebPage,
            Sound = SoundDevice.TryOpen(log),
            Photographer = composer.Scene,
            GameServices = new LocalGameServices
            {
                FirstName = static () => LocalizationManager.Localize("Profile_FirstName"),
            },
        };

    /// <summary>Ctrl+C or a shutdown closes the game as the window's button does, so that it saves.</summary>
    private PosixSignalRegistration EndOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // At a second Ctrl+C the game is taken to hang, and the signal has its way.
                context.Cancel = !toldToEnd || signal != PosixSignal.SIGINT;
                toldToEnd = true;
            }
        );

    /// <summary>
    /// A window made larger than the driver can draw, which a desktop without a window manager does not prevent, is made
    /// smaller again before anything is drawn into it: a software driver falls over at its first picture. The window's
    /// size is asked for again just before, since the driver looks at it as it draws.
    /// </summary>
    private bool IsWithinDrawableSize()
    {
        Sdl.PumpEvents();
        Sdl.GetWindowSize(Window.Handle, out var width, out var height);
        if (width <= largestSide && height <= largestSide)
            return true;

        Sdl.SetWindowSize(Window.Handle, Math.Min(width, largestSide), Math.Min(height, largestSide));
        return false;
    }

    private void PassEvents()
    {
        var screen = GraphicsDevice.PresentationParameters;
        var size = new Vector2(
            Math.Min(screen.BackBufferWidth, largestSide),
            Math.Min(screen.BackBufferHeight, largestSide)
        );
        needsRedrawing |= size != runtime.Input.ScreenSize;
        runtime.Input.ScreenSize = size;

        // What came in while the loop slept would otherwise be a frame late.
        Sdl.PumpEvents();
        while (events.TryTake(out var happened))
        {
            needsRedrawing |= happened is { Kind: SdlEvent.EventKind.Window, Change: SdlEvent.WindowChange.Uncovered };
            relay.Pass(happened);
        }
    }

    private void MatchVerticalSync()
    {
        if (verticalSync == runtime.VerticalSync)
            return;

        verticalSync = runtime.VerticalSync;
        Sdl.SetSwapInterval(verticalSync ? 1 : 0);
    }
}
