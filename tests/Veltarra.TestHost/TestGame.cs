using System.Reflection;

namespace Veltarra.TestHost;

/// <summary>
/// Runs a game without a window, on a stepped clock and a seed, in a temporary folder. An exception in a notice, or an
/// error that was not declared with <see cref="TestLog.Expect"/>, is thrown at the end of its frame.
/// </summary>
public sealed class TestGame : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("veltarra-");
    private readonly GameContent content;
    private readonly FieldInfo[] statics;
    private readonly Func<Host, Host>? adjust;
    private readonly SeededRandom random;

    /// <param name="rules">The assembly whose static state is cleared at every start.</param>
    /// <param name="adjust">Replaces parts of the host, at every start.</param>
    public TestGame(GameContent? content = null, int seed = 1, Assembly? rules = null, Func<Host, Host>? adjust = null)
    {
        this.content = content ?? new GameContent();
        this.adjust = adjust;
        statics = rules is null ? [] : [.. Statics.Of(rules)];
        random = new SeededRandom(seed);
        Runtime = Launch();
    }

    public Runtime Runtime { get; private set; }
    public SteppedClock WallClock { get; } = new();
    public TestLog Log { get; } = new();
    public ServiceFaults Faults { get; } = new();
    public List<Uri> OpenedPages { get; } = [];
    public string DataPath => folder.FullName;

    /// <summary>Counted across restarts.</summary>
    public int FramesRun { get; private set; }

    /// <summary>The real length of a frame. By default each frame holds exactly one physics step.</summary>
    public float FrameTime { get; set; } = Clock.StepTime;

    public void RunFrames(int count = 1, Action? draw = null)
    {
        for (var i = 0; i < count; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(FrameTime));
            FramesRun++;
            Runtime.RunFrame(FrameTime, draw);
            Log.ThrowOnFault();
        }
    }

    public void RunSeconds(float seconds) => RunFrames(Scalar.RoundToInt(seconds / FrameTime));

    /// <summary>Closes the window, lets time pass and starts the program again on the same data folder.</summary>
    /// <param name="whileClosed">Runs between the two, to meddle with the files.</param>
    public void Restart(TimeSpan away = default, Action? whileClosed = null)
    {
        Runtime.Close();
        Log.ThrowOnFault();
        KillAndRestart(away, whileClosed);
    }

    /// <summary>As <see cref="Restart"/>, but the game gets no chance to save.</summary>
    public void KillAndRestart(TimeSpan away = default, Action? whileClosed = null)
    {
        Runtime.Dispose();
        WallClock.Advance(away);
        whileClosed?.Invoke();
        Runtime = Launch();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        folder.Delete(recursive: true);
        Log.ThrowOnFault();
    }

    private Runtime Launch()
    {
        Statics.Clear(statics);
        var host = new Host
        {
            WallClock = WallClock,
            Random = random,
            Log = Log,
            DataPath = DataPath,
            SystemLanguage = "en",
            OpenWebPage = OpenedPages.Add,
        };
        return new Runtime(Faults.Afflict(adjust?.Invoke(host) ?? host), content);
    }
}
