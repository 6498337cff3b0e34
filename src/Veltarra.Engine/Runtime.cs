namespace Veltarra.Engine;

/// <summary>
/// One run of a game. All engine state lives here, behind small static fronts such as <see cref="Clock"/> and
/// <see cref="Stage"/>, so a new runtime is a new start. A process has one at a time.
/// </summary>
public sealed class Runtime : IDisposable
{
    /// <summary>
    /// How many rounds of answers a frame takes at its start: an answer, those that it asks for in turn, and so on. Three
    /// carry the start's sign-in, the opening of its saved game and the reading; one more leaves room.
    /// </summary>
    private const int AnswerRounds = 4;

    private static Runtime? current;

    private readonly Queue<Action> answers = new();
    private Interruption? interruption;
    private bool closed;
    private bool dropNextGap;

    public Runtime(Host host, GameContent content)
    {
        if (current is not null)
            throw new InvalidOperationException("A game is running already. Dispose its runtime first.");

        current = this;
        Host = host;
        FolderLock = FolderLock.Take(host.DataPath);
        ServiceScreens = content.ServiceScreens;
        Devices = new Devices(Input);
        Mixer = new Mixer(host.Sound);
        Simulation = new Simulation(content.LayerMatrix);
        Loader = new SceneLoader(content.Scenes, World);

        // A fault in the content ends the run before it has begun, so that another may start.
        try
        {
            Assets = AssetLibrary.Fill(content.Files, content.Forms);
            Assets.Finish();
        }
        catch
        {
            Dispose();
            throw;
        }

        if (content.Scenes is [var first, ..])
            Loader.Load(first.Name, held: false);
    }

    /// <summary>
    /// Starts reading the content's files and filling its assets on spare cores, for the next runtime of that content to
    /// take. Until then its assets must not be asked for: they may still be empty.
    /// </summary>
    public static void ReadAhead(GameContent content) => AssetLibrary.FillAhead(content.Files, content.Forms);

    /// <summary>Starts reading the files' YAML on spare cores, for the next runtime that loads these very files.</summary>
    public static void ReadAhead(IEnumerable<ContentFile> files) => AssetLibrary.ReadAhead(files);

    /// <summary>Told as soon as a scene has taken the place of the last one, before its first frame.</summary>
    public event Action? SceneReplaced
    {
        add => Loader.Replaced += value;
        remove => Loader.Replaced -= value;
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    public Host Host { get; }
    public InputQueue Input { get; } = new();
    public UiSystem Ui { get; } = new();
    public int TargetFrameRate { get; internal set; } = 60;
    public bool VerticalSync { get; internal set; }
    public bool QuitRequested { get; internal set; }

    /// <summary>Asked when the player closes the window. False keeps it open: the game has a question for him first.</summary>
    public Func<bool>? CloseGuard { get; internal set; }
    public bool IsStandingStill => interruption is not null || closed;

    /// <summary>Whether a scene is being built, a slice in each frame.</summary>
    public bool IsLoading => Loader.IsLoading;

    internal FrameClock Time { get; } = new();
    internal Devices Devices { get; }
    internal World World { get; } = new();
    internal Scenery Scenery { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal SceneLoader Loader { get; }
    internal AssetLibrary Assets { get; }
    internal Mixer Mixer { get; }
    internal ServiceScreens ServiceScreens { get; }
    internal Simulation Simulation { get; }
    internal FolderLock FolderLock { get; }

    /// <summary>Runs one frame. <paramref name="draw"/> is called when everything is in place to be seen.</summary>
    public void RunFrame(float realSeconds, Action? draw = null)
    {
        if (IsStandingStill)
            return;

        Time.BeginFrame(dropNextGap ? 0 : realSeconds);
        dropNextGap = false;

        Loader.Advance();
        DeliverFramesAnswers();
        World.RunPendingStarts();
        while (Time.TryBeginStep())
            RunPhysicsStep();
        Simulation.ShowBlendedPoses(Time.StepBlend);

        Devices.RunFrame();
        World.Send(Notice.Frame);
        Scheduler.RunFrame();
        World.Send(Notice.LateFrame);
        Scenery.DriveRigs();
        World.Send(Notice.AfterCamera);
        World.Lookout.Look(Scenery.Cameras);
        Mixer.Advance(Time.RealFrameTime);
        Ui.LayOut();
        draw?.Invoke();
        Scheduler.RunEndOfFrame();
        World.DestroyDoomed();
    }

    /// <summary>Queues a platform service's answer for the next frame. It also arrives if the loop stops first.</summary>
    public void AnswerLater(Action answer) => answers.Enqueue(answer);

    /// <summary>Takes every answer that has come, and those that they ask for in turn, for a moment that cannot wait.</summary>
    public void AnswerNow() => DeliverLastAnswers();

    /// <summary>Tells the game, then stands the loop still. A second interruption is not announced.</summary>
    public void Interrupt(Interruption reason)
    {
        if (IsStandingStill)
            return;

        interruption = reason;
        Input.ReleaseAll();
        World.Send(reason == Interruption.FocusLost ? Notice.FocusLost : Notice.Paused);
        Mixer.Hush();
        DeliverLastAnswers();
    }

    /// <summary>Ends an interruption with the notice that matches it. Without one it does nothing.</summary>
    public void Resume()
    {
        if (closed || interruption is not { } reason)
            return;

        interruption = null;
        dropNextGap = true;
        World.Send(reason == Interruption.FocusLost ? Notice.FocusGained : Notice.Resumed);
    }

    /// <summary>Whether the window that the player closes may close now. A quit that the game asked for always may.</summary>
    public bool MayClose() => QuitRequested || closed || CloseGuard?.Invoke() != false;

    /// <summary>
    /// Sends the pause notice and ends the loop. No object is destroyed: some delete their saved records when they are.
    /// </summary>
    public void Close()
    {
        Interrupt(Interruption.Minimised);
        DeliverLastAnswers();
        closed = true;
    }

    /// <summary>Drops the run without a word to the game, as killing the process would.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        Simulation.Dispose();
        FolderLock.Dispose();
        current = null;
    }

    private void RunPhysicsStep()
    {
        Simulation.ShowExactPoses();
        World.Send(Notice.PhysicsStep);
        World.RunPendingStarts();
        Simulation.Step();
        Scheduler.RunPhysicsStep();
        Time.EndStep();
    }

    /// <summary>No frame follows, so what the answers ask for in turn is answered too.</summary>
    private void DeliverLastAnswers()
    {
        while (answers.Count > 0)
            DeliverAnswers();
    }

    /// <summary>
    /// The answers that came since the last frame, and a few rounds of those that they ask for in turn: a start that asks
    /// the services several questions in a row would otherwise wait a drawn frame for each. They come while the driver
    /// still draws the last frame; the rest wait for the next.
    /// </summary>
    private void DeliverFramesAnswers()
    {
        for (var round = 0; round < AnswerRounds && answers.Count > 0; round++)
            DeliverAnswers();
    }

    private void DeliverAnswers()
    {
        for (var due = answers.Count; due > 0; due--)
            Log.Guard(answers.Dequeue());
    }
}
