namespace Veltarra.Tests.Journeys.Driver;

// A target is a label's whole text, by key or in English, or else the name of an object. Where several fit, `near`
// names something in the same row or window.
public sealed partial class Player
{
    private const int DragFrames = 8;

    private Vector2 mouse;

    /// <summary>Scrolls to it if need be. Fails if it is hidden, covered, disabled or off the screen.</summary>
    public void Click(string target, string? near = null) => ClickAt(PlaceOf(target, near));

    /// <summary>Whether it could be clicked right now, without scrolling.</summary>
    public bool CanClick(string target, string? near = null) =>
        Reachable(Candidates(target, near), toPress: true) is not null;

    public void ClickAt(Vector2 point)
    {
        PressAt(point);
        Release();
    }

    /// <summary>Clicks where the main camera shows that point of the world.</summary>
    public void ClickInWorld(Vector3 position) => ClickAt(PlaceInWorld(position));

    /// <summary>Holds the button down there until <see cref="Release"/>.</summary>
    public void PressAt(Vector2 point)
    {
        MoveTo(point);
        Input.PointerDown(point);
        Game.RunFrames();
    }

    public void MoveTo(Vector2 point)
    {
        Input.PointerMove(mouse = point);
        Game.RunFrames();
    }

    public void Release()
    {
        Input.PointerUp(mouse);
        Game.RunFrames(2);
    }

    public void Drag(string target, string onto) =>
        Drag(PlaceOf(target, toPress: false), PlaceOf(onto, toPress: false));

    public void Drag(Vector2 from, Vector2 to)
    {
        PressAt(from);
        for (var frame = 1; frame <= DragFrames; frame++)
            MoveTo(Vector2.Lerp(from, to, frame / (float)DragFrames));
        Release();
    }

    /// <summary>Drags a slider's handle to a share of its way, from 0 to 1.</summary>
    public void Slide(string target, float share, string? near = null)
    {
        var element = Reach(target, near, toPress: false).Element.SceneObject;
        var slider = element.GetInChildren<Slider>() ?? throw Failure($"\"{target}\" holds no slider.");
        if (new Target(slider.Rect).Obstacle(toPress: true) is { } obstacle)
            throw Failure($"\"{target}\" {obstacle}.");

        var track = ((slider.Handle ?? slider.FillRect)?.Parent ?? slider.Rect).ScreenRect;
        Drag(track.PointAt(new(Scalar.Clamp(slider.Share, 0.02f, 0.98f), 0.5f)), track.PointAt(new(share, 0.5f)));
    }

    /// <param name="notches">Positive is away from the player: up a list, or zooming in.</param>
    /// <param name="over">None for the middle of the screen.</param>
    public void Wheel(float notches, string? over = null) =>
        WheelAt(over is null ? Screen.Bounds.Center : PlaceOf(over, toPress: false), notches);

    public void KeyDown(Key key) => Input.KeyDown(key);

    public void KeyUp(Key key) => Input.KeyUp(key);

    public void Tap(Key key) => Hold(Game.FrameTime, key);

    public void Hold(float seconds, params Key[] keys) => WhileHolding(keys, () => Wait(seconds));

    public void WhileHolding(Key[] keys, Action play)
    {
        Array.ForEach(keys, KeyDown);
        play();
        Array.ForEach(keys, KeyUp);
        Game.RunFrames(2);
    }

    /// <summary>The pixel at which a person would point to it, after any scrolling.</summary>
    public Vector2 PlaceOf(string target, string? near = null, bool toPress = true) =>
        Reach(target, near, toPress).Point!.Value;

    public Vector2 PlaceInWorld(Vector3 position)
    {
        var seen = (Camera.Main ?? throw Failure("No camera shows the world.")).WorldToScreen(position);
        var point = new Vector2(seen.X, seen.Y);
        if (seen.Z <= 0 || !Screen.Bounds.Contains(point))
            throw Failure($"{position} is off the screen.");
        return Hits.Top(point) is { } cover ? throw Failure($"{position} is covered by {cover.SceneObject}.") : point;
    }

    private static Target? Reachable(List<Target> candidates, bool toPress) =>
        candidates.Find(candidate => candidate.Obstacle(toPress) is null);

    private List<Target> Candidates(string target, string? near)
    {
        var found = Search(target, near);
        return found.FindAll(candidate => candidate.Rank == found[0].Rank);
    }

    private Target Reach(string target, string? near, bool toPress)
    {
        List<Target> candidates = [];
        TryWaitUntil(
            () =>
            {
                candidates = Candidates(target, near);
                return Reachable(candidates, toPress) is not null
                    || candidates.Any(candidate => ScrollTo(candidate) && candidate.Obstacle(toPress) is null);
            },
            Patience
        );

        var named = near is null ? $"\"{target}\"" : $"\"{target}\" near \"{near}\"";
        var obstacles = candidates.Select(found => $"{named} ({found.Element.SceneObject}) {found.Obstacle(toPress)}.");
        return Reachable(candidates, toPress)
            ?? throw Failure(string.Join('\n', obstacles.Take(5).DefaultIfEmpty($"There is no {named}.")));
    }

    /// <summary>Turns the wheel over a list, or drags a map, until the target is in view or nothing moves any more.</summary>
    private bool ScrollTo(Target target)
    {
        while (target.IsShown && target.HidingList is { } list && Hits.Reaches(list.Rect, out var grip))
        {
            var (view, before) = (list.Rect.ScreenRect, target.Element.ScreenRect.Center);
            var wanted = view.Center - before;
            if (list is { Horizontal: true, Vertical: true })
                Drag(grip, grip + Vector2.Clamp(wanted, -view.Size / 2, view.Size / 2));
            else
                WheelAt(grip, MathF.Sign(list.Vertical ? -wanted.Y : wanted.X));

            if (
                !target.IsShown
                || Vector2.Distance(target.Element.ScreenRect.Center, view.Center) > wanted.Length() - 1
            )
                return false;
        }

        return true;
    }

    private void WheelAt(Vector2 point, float notches)
    {
        MoveTo(point);
        Input.Wheel(notches);
        Game.RunFrames(2);
    }
}
