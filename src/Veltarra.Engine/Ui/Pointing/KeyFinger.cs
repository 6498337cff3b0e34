/*
 * Binds keys to a press on an element: PressTopmost starts it on the frontmost reachable holder,
 * and Follow ends it.
 */
namespace Veltarra.Engine.Ui;

/// <summary>Keys that press this control and click it when let go. Of several with one key, the topmost gets it.</summary>
public sealed class KeyFinger : KeyHolder
{
    public required IReadOnlyList<Key> Keys { get; init; }

    internal static void PressTopmost(List<KeyHolder> holders, Key key)
    {
        (KeyFinger Finger, (int, int) Depth, Vector2 Point)? top = null;
        foreach (var holder in holders)
        {
            if (
                holder is not KeyFinger finger
                || !finger.Keys.Contains(key)
                || Hits.Depth(finger.Rect, out var point) is not { } depth
            )
                continue;

            // Order is compared before index, so (1, 0) beats (0, 9).
            if (top is null || depth.CompareTo(top.Value.Depth) > 0)
                top = (finger, depth, point);
        }

        // If the topmost is already held, the press is dropped, not passed to one beneath.
        if (top is ({ Finger.IsDown: false } chosen, _, var at))
            chosen.Finger.Press(at, chosen.SceneObject);
    }

    internal override void Follow()
    {
        if (!Finger.IsDown)
            return;

        // Hidden or covered, it is released over nothing, which sends no click.
        if (!Hits.Reaches(Rect, out _))
            LetGo();
        else if (!AnyDown(Keys))
            Finger.Release(SceneObject);
    }
}
