namespace Veltarra.Tests.Game;

/// <summary>The real game without a window, for tests that call its rules directly.</summary>
public static class Playthrough
{
    private const int MostFrames = 500;

    /// <summary>A first start, before its first frame.</summary>
    public static TestGame Launch(Func<Host, Host>? adjust = null)
    {
        var game = new TestGame(QuietGame.Content(), rules: typeof(GameManager).Assembly, adjust: adjust);
        game.Log.Expect(Player.EmptyCloudSlot);
        return game;
    }

    /// <summary>A new game, at the station.</summary>
    public static TestGame Start() => Launch().RunToScene(SceneNames.Station);

    extension(TestGame game)
    {
        public TestGame RunToScene(string scene)
        {
            for (var frame = 0; Stage.SceneName != scene && frame < MostFrames; frame++)
                game.RunFrames();
            Assert.Equal(scene, Stage.SceneName);
            return game;
        }

        /// <summary>Closes the window, and starts again as far as the station.</summary>
        public void Reopen(TimeSpan away = default, Action? whileClosed = null)
        {
            game.Restart(away, whileClosed);
            game.RunToScene(SceneNames.Station);
        }

        public string SavePath => Path.Combine(game.DataPath, SaveLoad.FILE_NAME);

        public string CloudPath =>
            Path.Combine(game.DataPath, LocalGameServices.SlotFile(GPSSaveLoad.DEFAULT_SAVE_NAME));
    }
}
