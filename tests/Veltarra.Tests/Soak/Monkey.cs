/*
 * Plays the game at random from a seed, to bring out faults that no written journey would meet.
 * Move draws one kind of action by weight, carries it out and restarts the game if it has asked to
 * quit. Controls come from AnyControl, which counts presses and favours the neglected ones. What
 * is done passes through Noted into a short trail that tells how a failure came about. FindWayOut
 * leads back from open windows to the bare game.
 */
namespace Veltarra.Tests.Soak;

/// <summary>Plays without sense, but by a seed. It prefers the controls that it has pressed least, and so gets everywhere.</summary>
public sealed class Monkey(Player player, int seed)
{
    private static readonly Key[] Keys =
    [
        .. new[] { Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftShift, Key.C, Key.H, Key.E, Key.Q, Key.M, Key.J },
        .. new[] { Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Enter, Key.Escape, Key.Tab, Key.R },
    ];

    /// <summary>
    /// The one source of chance here. A draw added or left out changes all the moves after it for a
    /// given seed.
    /// </summary>
    private readonly Random dice = new(seed);
    private readonly Dictionary<string, int> presses = [];
    private readonly Queue<string> trail = new();

    public double SecondsPlayed { get; private set; }

    /// <summary>The last moves, oldest first.</summary>
    public string Trail => string.Join('\n', trail);

    public IReadOnlyCollection<string> ControlsPressed => presses.Keys;

    /// <summary>Time stands still, though no window is there to explain it.</summary>
    public static bool IsPausedForNothing =>
        Clock.TimeScale == 0 && (IsInFlight || IsAtStation) && !Hits.IsOverInterface(Screen.Bounds.Center);

    private static bool IsInFlight => MissionManager.instance is not null;
    private static bool IsAtStation => Stage.SceneName == SceneNames.Station;

    /// <summary>Whether no window stands between the player and the game.</summary>
    public bool IsFree =>
        IsInFlight
            ? Clock.TimeScale > 0 && player.CanClick("Hold button")
            : IsAtStation && Clock.TimeScale > 0 && player.CanClick("Station_TakeOff");

    public void Move()
    {
        var before = player.Game.FramesRun;
        // The gap between two bounds is the weight: 0 to 559 presses a control, 56 in 100, and 985
        // to 999 interferes, 1.5 in 100.
        Action move = dice.Next(1000) switch
        {
            < 560 => PressControl,
            < 620 => () => player.ClickAt(Noted("click", AnyPoint())),
            < 690 => PickInWorld,
            < 730 => () => player.Drag(Noted("drag", AnyControl()?.Point ?? AnyPoint()), AnyPoint()),
            < 750 => TurnWheel,
            < 830 => () => player.Tap(Noted("tap", Pick(Keys))),
            < 850 => PressKeyWhileClicking,
            < 930 => Fly,
            < 970 => () => player.Wait(Noted("wait", dice.NextSingle() * 2)),
            < 985 => Travel,
            _ => Interfere,
        };
        move();
        if (player.Game.Runtime.QuitRequested)
            player.Restart();
        SecondsPlayed += (player.Game.FramesRun - before) * player.Game.FrameTime;
    }

    /// <summary>Closes whatever is open. The top bar is left alone, because its windows end any pause when they close.</summary>
    public bool FindWayOut()
    {
        for (var tries = 0; tries < 60 && !IsFree; tries++)
        {
            // Two tries in three tap Escape. The third presses a control, or any point if there is
            // none, for windows that Escape does not close.
            if (tries % 3 != 2)
                player.Tap(Noted("leave by", Key.Escape));
            else if (AnyControl(name => !name.Contains("TopBar")) is { } control)
                player.ClickAt(Noted($"leave by {control.Name}", control.Point));
            else
                player.ClickAt(Noted("leave by", AnyPoint()));
            player.Wait(0.3f);
            if (player.Game.Runtime.QuitRequested)
                player.Restart();
        }

        return IsFree;
    }

    /// <summary>
    /// The whole path serves as the name, so buttons called alike in different windows are counted
    /// apart.
    /// </summary>
    private static string NameOf(SceneObject control) =>
        string.Join('/', Target.Lineage(control).Reverse().Select(step => step.Name));

    private void PressControl()
    {
        if (AnyControl() is not { } control)
        {
            player.Wait(0.2f);
            return;
        }

        player.ClickAt(Noted(control.Name, control.Point));
        // One press in ten is doubled at the same point, whatever the first has opened there.
        if (dice.Next(10) == 0)
            player.ClickAt(Noted("again", control.Point));
        player.Game.RunFrames(dice.Next(10));
    }

    private (string Name, Vector2 Point)? AnyControl(Func<string, bool>? allowed = null)
    {
        var controls = Stage.FindAll<Control>().Where(control => control.IsInteractable && !control.IsDoomed);
        // The random key grows with the root of the presses: a new control draws from 0 to 1, one
        // pressed 8 times from 0 to 3. The worn one mostly comes later but can still win.
        var byTurn =
            from control in controls
            let name = NameOf(control.SceneObject)
            where allowed?.Invoke(name) != false && !IsSpared(control)
            orderby dice.NextDouble() * Math.Sqrt(1 + presses.GetValueOrDefault(name))
            select (control, name);
        foreach (var (control, name) in byTurn)
        {
            // Controls that are covered or off the screen are passed over without being counted.
            if (!Hits.Reaches(control.Rect, out var point) || !Screen.Bounds.Contains(point))
                continue;

            presses[name] = presses.GetValueOrDefault(name) + 1;
            return (name, point);
        }

        return null;
    }

    /// <summary>A late game would not last a minute if it were thrown away as often as anything else is tried.</summary>
    private bool IsSpared(Control control) => control.SceneObject.Name.Contains("NewGame") && dice.Next(200) > 0;

    private void PickInWorld()
    {
        var things = IsInFlight ? Stage.FindAll<IClickable>().OfType<Component>() : Stage.FindAll<Collider>();
        // Points behind the camera have no positive Z and are dropped, as is the default taken
        // when there is no camera. The random point keeps the list from being empty, which Pick
        // could not bear.
        var places = things
            .Select(thing => Camera.Main?.WorldToScreen(thing.Placement.Position) ?? default)
            .Where(seen => seen.Z > 0 && Screen.Bounds.Contains(new(seen.X, seen.Y)))
            .Select(seen => new Vector2(seen.X, seen.Y));
        player.ClickAt(Noted("pick", Pick([.. places.DefaultIfEmpty(AnyPoint())])));
    }

    private void TurnWheel()
    {
        player.MoveTo(Noted("wheel", AnyPoint()));
        player.Game.Runtime.Input.Wheel(dice.Next(-5, 6));
    }

    private void PressKeyWhileClicking()
    {
        var control = AnyControl();
        // The button stays down during the tap, so the key arrives in the middle of a click.
        player.PressAt(Noted($"hold {control?.Name}", control?.Point ?? AnyPoint()));
        player.Tap(Noted("and tap", Pick(Keys)));
        player.Release();
    }

    private void Fly()
    {
        if (IsInFlight && Clock.TimeScale > 0)
            player.WhileHolding([Key.W, Key.Space, Noted("fly", Pick(Keys))], () => PlayOn(dice.NextSingle() * 5));
    }

    private void PlayOn(float seconds)
    {
        // Runs while Fly still holds its keys, so the control is pressed in the middle of the
        // manoeuvre.
        player.Wait(seconds);
        if (dice.Next(3) == 0)
            PressControl();
    }

    /// <summary>Aimless flying never gets anywhere, so the ship is now and then put before a place, and calls on it.</summary>
    private void Travel()
    {
        if (!IsInFlight || !IsFree)
            return;

        var callers = Stage.FindAll<ISelectable>(includeInactive: true).OfType<Component>();
        // The kind is drawn before the place, so with one station and fifty rocks each kind still
        // gets half the visits.
        var kind = Pick([.. callers.GroupBy(thing => thing.GetType())]);
        var place = Noted($"travel to {kind.Key.Name}", Pick([.. kind]).Placement.Position);
        // The ship is put at height 0 and 105 short of the place along Z: a place at Z 300 gives
        // 195.
        player.ResumeAt(place with { Y = 0, Z = place.Z - 105 });
        if (Camera.Main?.WorldToScreen(place) is { Z: > 0 } seen)
            player.ClickAt(new(seen.X, seen.Y));
        player.Wait(0.5f);
        player.Tap(Key.E);
    }

    private void Interfere()
    {
        // In minutes, up to 50 hours. Drawn in every case, though only some use it.
        var away = TimeSpan.FromMinutes(Pick([0, 1, 30, 3000]));
        // 4 and 5 both fall to the default, so losing focus comes up twice as often as any other
        // case.
        switch (Noted("interfere", dice.Next(6)))
        {
            case 0:
                player.Restart(away);
                break;
            case 1:
                player.KillAndRestart(away);
                break;
            case 2:
                player.ResizeWindow(dice.Next(960, 2200), dice.Next(600, 1200));
                break;
            case 3:
                BreakServices(player.Game.Faults);
                break;
            default:
                player.LoseFocus(Pick(Enum.GetValues<Interruption>()));
                player.RegainFocus(away);
                break;
        }
    }

    private void BreakServices(ServiceFaults faults)
    {
        bool Fails() => dice.Next(3) == 0;
        // Null leaves the service working. Success is taken out of the choice, so a drawn fault is
        // a real one.
        CloudStatus? Cloud() => Fails() ? Pick([.. Enum.GetValues<CloudStatus>().Except([CloudStatus.Success])]) : null;

        (faults.CloudOpen, faults.CloudRead, faults.CloudWrite) = (Cloud(), Cloud(), Cloud());
        (faults.NoVideos, faults.AlbumRefused, faults.AlbumFull) = (Fails(), Fails(), Fails());
        faults.AdvertStart = Fails() ? "status: offline" : null;
    }

    private Vector2 AnyPoint() => Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    /// <summary>
    /// The array must not be empty: Next(0) gives 0, and the index would throw.
    /// </summary>
    private T Pick<T>(T[] choices) => choices[dice.Next(choices.Length)];

    /// <summary>
    /// Hands the detail back, so it can wrap an argument. The note is thus made before the move,
    /// and a move that throws is already in the trail.
    /// </summary>
    private T Noted<T>(string move, T detail)
    {
        trail.Enqueue($"{player.Game.FramesRun} {Stage.SceneName}: {move} {detail}");
        if (trail.Count > 100)
            trail.Dequeue();
        return detail;
    }
}
