using Veltarra.Content;

namespace Veltarra.Tests.Desktop;

/// <summary>The real program in a real window. A player without a window says where to click and what should show.</summary>
public sealed class WindowTests
{
    [LinuxFact]
    public void The_game_shows_takes_a_quick_click_rests_without_the_focus_and_closes_cleanly()
    {
        using var screen = new VirtualScreen();
        using var game = new RealGame(screen, BreakSignIn);
        using var guide = new Player(new Setup { Content = VeltarraGame.Content() });
        guide.Game.Faults.SignIn = SignInResult.InternalError;
        guide.WaitFor("Start_Continue");
        guide.Wait(1);
        var button = guide.PlaceOf("Start_Continue");
        game.WaitToShow(
            guide.TakePicture(),
            new Rect(button - new Vector2(250, 20), new Vector2(300, 100)),
            "the warning"
        );

        game.Click(button);
        guide.ClickAt(button);
        guide.WaitForStart();
        guide.Wait(3);
        var (station, middle) = (guide.TakePicture(), new Rect(440, 210, 400, 300));
        game.WaitToShow(station, middle, "the station", tolerance: 0.15f);

        // A busy machine can leave the window behind the guide, still fading the scene in from black.
        game.WaitUntil(() => screen.Picture().Distinct().Count() >= 1000, "a picture in full colour");

        var save = Path.Combine(game.DataPath, "savedGame.json");
        game.Focus();
        game.Resize(2, 2);
        game.LoseFocus();
        game.WaitUntil(() => File.Exists(save) && game.MeasureLoad(seconds: 2) < 0.02);
        game.Resize(VirtualScreen.Width, VirtualScreen.Height);
        game.WaitToShow(station, middle, "the station, drawn again while the game stands still", tolerance: 0.15f);
        game.Focus();
        game.WaitUntil(() => game.MeasureLoad(seconds: 1) > 0.05);

        var lastSaved = File.GetLastWriteTimeUtc(save);
        var ending = game.Close();
        Assert.Equal(0, ending.ExitCode);
        Assert.DoesNotContain("[Exception]", ending.Output);
        Assert.True(File.GetLastWriteTimeUtc(save) > lastSaved, "Closing the window did not save.");
    }

    [LinuxFact]
    public void On_a_desktop_with_a_panel_the_window_opens_in_the_room_left_and_in_its_shape()
    {
        var room = new Rect(0, 0, VirtualScreen.Width, VirtualScreen.Height - 100);
        using var screen = new VirtualScreen();
        screen.SetWorkArea((int)room.X, (int)room.Y, (int)room.Width, (int)room.Height);
        using var game = new RealGame(screen);

        game.WaitUntil(
            () => game.Bounds is var shown && room.Intersect(shown) == shown,
            "the window within the work area"
        );
        var bounds = game.Bounds;
        Assert.Equal(room.Height, bounds.Height, 1f);
        Assert.Equal(16 / 9f, bounds.Width / bounds.Height, 0.01f);
    }

    // A window manager may place the window before it tells its frame, here the one of a title bar of 24. Where the
    // window goes then is the window manager's to say, and there is none here; its size must leave room for the frame.
    [LinuxFact]
    public void A_frame_told_after_the_window_was_placed_still_leaves_it_room_in_the_work_area()
    {
        var room = new Rect(0, 0, VirtualScreen.Width, VirtualScreen.Height - 100);
        using var screen = new VirtualScreen();
        screen.SetWorkArea((int)room.X, (int)room.Y, (int)room.Width, (int)room.Height);
        using var game = new RealGame(screen);
        game.WaitUntil(() => game.Bounds.Width > 0, "the window");
        game.Move(40, 40);
        game.WaitUntil(() => room.Intersect(game.Bounds) == game.Bounds, "the window moved back into the work area");

        game.Frame(left: 5, right: 5, top: 24, bottom: 5);
        game.WaitUntil(
            () => game.Bounds is { Width: <= VirtualScreen.Width - 10, Height: <= VirtualScreen.Height - 100 - 29 },
            "a window that leaves room for its frame"
        );
        Assert.Equal(16 / 9f, game.Bounds.Width / game.Bounds.Height, 0.01f);
    }

    [LinuxFact]
    public void A_window_made_larger_than_the_driver_can_draw_is_made_smaller_and_the_game_plays_on()
    {
        const int Largest = short.MaxValue;

        using var screen = new VirtualScreen();
        using var game = new RealGame(screen);
        game.WaitUntil(() => screen.Picture().Distinct().Count() >= 1000, "the first screen");

        // Past the first frames, in which the window is fitted to the screen once.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        game.Resize(Largest, Largest);

        game.WaitUntil(() => game.Bounds is { Width: < Largest, Height: < Largest }, "a window that can be drawn");
        game.WaitUntil(() => game.MeasureLoad(seconds: 3) > 0, "a game that still draws");
        var ending = game.Close();
        Assert.Equal(0, ending.ExitCode);
        Assert.DoesNotContain("[Exception]", ending.Output);
    }

    [LinuxFact]
    public void Without_a_display_it_says_so_in_one_line() => AssertRefusesToStart(null, "no display");

    [LinuxFact]
    public void Without_OpenGL_it_says_so_in_one_line()
    {
        using var screen = new VirtualScreen(hasOpenGl: false);
        AssertRefusesToStart(screen, "no usable OpenGL");
    }

    private static void AssertRefusesToStart(VirtualScreen? screen, string reason)
    {
        using var game = new RealGame(screen);
        var ending = game.WaitForEnd();

        Assert.Equal(1, ending.ExitCode);
        Assert.Contains(reason, Assert.Single(ending.Errors.Trim().Split('\n')));
    }

    /// <summary>A profile that cannot be read makes the game ask how to go on.</summary>
    private static void BreakSignIn(string dataPath) =>
        Directory.CreateDirectory(Path.Combine(dataPath, "profile", "name.txt"));
}
