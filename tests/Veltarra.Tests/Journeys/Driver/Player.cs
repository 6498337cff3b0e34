using System.Runtime.CompilerServices;
using Veltarra.Content;
using Veltarra.Desktop;
using Xunit.Sdk;

namespace Veltarra.Tests.Journeys.Driver;

/// <summary>
/// Plays the game as a person does: by what is on the screen, with the mouse and the keys. This part starts, waits and
/// leaves; moves that belong to one feature go into a further part, named for it.
/// </summary>
public sealed partial class Player : IDisposable
{
    /// <summary>The error that every first start logs.</summary>
    public const string EmptyCloudSlot = "Loaded json is null or empty";

    private readonly Setup setup;
    private Vector2 windowSize;

    /// <summary>Starts the program. No frame has run yet, so files and expected errors can still be prepared.</summary>
    public Player(Setup? setup = null)
    {
        this.setup = setup ??= new Setup();
        Game = new TestGame(
            setup.Content ?? QuietGame.Content(),
            setup.Seed,
            typeof(LocalizationManager).Assembly,
            host => setup.Adjust(PictureTaker.Equip(host) with { SystemLanguage = setup.Language })
        );
        Input.ScreenSize = windowSize = setup.WindowSize;
    }

    /// <summary>The clock, the log, the data folder and the pages that were opened.</summary>
    public TestGame Game { get; }

    private InputQueue Input => Game.Runtime.Input;

    /// <summary>A first start, played up to the station.</summary>
    /// <param name="prepare">Runs before the first frame, to lay out files or to set faults.</param>
    public static Player StartNewGame(Setup? setup = null, Action<TestGame>? prepare = null)
    {
        var player = new Player(setup);
        return player.After(() =>
        {
            player.Game.Log.Expect(EmptyCloudSlot);
            prepare?.Invoke(player.Game);
            player.WaitForStart();
        });
    }

    /// <summary>This player, once <paramref name="start"/> has run; if that fails, the game is closed first.</summary>
    private Player After(Action start)
    {
        try
        {
            start();
            return this;
        }
        catch
        {
            // Left running, it would fail every later test of this process.
            Dispose();
            throw;
        }
    }

    public static Player StartNewGame(string language) => StartNewGame(new Setup { Language = language });

    public void Wait(float seconds) => Game.RunSeconds(seconds);

    /// <param name="seconds">Of play, after which the journey fails.</param>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for {what}.");
    }

    public void WaitForScene(string name)
    {
        WaitUntil(() => Stage.SceneName == name, what: $"the scene \"{name}\"");
        Game.RunFrames(2);
    }

    public void ResizeWindow(int width, int height)
    {
        Input.ScreenSize = windowSize = new Vector2(width, height);
        Game.RunFrames();
    }

    /// <summary>Switches to another window, or minimises this one.</summary>
    public void LoseFocus(Interruption how = Interruption.FocusLost)
    {
        Game.Runtime.Interrupt(how);
        Game.Log.ThrowOnFault();
    }

    public void RegainFocus(TimeSpan away = default)
    {
        Game.WallClock.Advance(away);
        Game.Runtime.Resume();
        Game.RunFrames(2);
    }

    /// <summary>Closes the window, lets time pass, starts the program again and waits until it can be played.</summary>
    /// <param name="whileClosed">Runs between the two, to meddle with the files.</param>
    public void Restart(TimeSpan away = default, Action? whileClosed = null)
    {
        Game.Restart(away, whileClosed);
        WaitForStart();
    }

    /// <summary>As <see cref="Restart"/>, but the game gets no chance to save.</summary>
    public void KillAndRestart(TimeSpan away = default, Action? whileClosed = null)
    {
        Game.KillAndRestart(away, whileClosed);
        WaitForStart();
    }

    /// <summary>Sits through the start-up scenes.</summary>
    public void WaitForStart()
    {
        Input.ScreenSize = windowSize;
        WaitUntil(
            () => Stage.SceneName is not ("" or SceneNames.Start or SceneNames.Loading or SceneNames.Preload),
            what: "the game to start"
        );
        Game.RunFrames(2);
    }

    public void Dispose() => Game.Dispose();

    private bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var waited = 0f; !condition(); waited += Game.FrameTime)
        {
            if (waited >= seconds)
                return false;
            Game.RunFrames();
        }

        return true;
    }

    private XunitException Failure(string message) =>
        new($"{message}\nIn \"{Stage.SceneName}\" the screen reads: {string.Join(" | ", VisibleTexts)}");
}
