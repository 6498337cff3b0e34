/*
 * Turns held direction keys into a finger that presses at first, then moves, and lets go without a
 * direction or a reachable area.
 */
namespace Veltarra.Engine.Ui;

/// <summary>Direction keys that hold a joystick's area, at its rim in their direction.</summary>
public sealed class KeyStick : KeyHolder
{
    public IReadOnlyList<Key> Up { get; init; } = [Key.W, Key.Up];
    public IReadOnlyList<Key> Down { get; init; } = [Key.S, Key.Down];
    public IReadOnlyList<Key> Left { get; init; } = [Key.A, Key.Left];
    public IReadOnlyList<Key> Right { get; init; } = [Key.D, Key.Right];

    internal override void Follow()
    {
        // Opposite keys cancel out. Up with Right gives about (0.71, 0.71), no longer than one key
        // alone.
        var direction = new Vector2(Push(Right) - Push(Left), Push(Up) - Push(Down)).Normalized;
        if (direction == Vector2.Zero || !Hits.Reaches(Rect, out _))
        {
            LetGo();
            return;
        }

        // Half a unit vector from the centre reaches the rim.
        var point = Rect.LocalToScreen(Rect.Bounds.PointAt(Anchor.Center + direction / 2));
        if (Finger.IsDown)
            Finger.Move(point);
        else
            Finger.Press(point, SceneObject);
    }

    private static float Push(IReadOnlyList<Key> keys) => AnyDown(keys) ? 1 : 0;
}
