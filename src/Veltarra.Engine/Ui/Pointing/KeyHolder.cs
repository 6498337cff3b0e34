namespace Veltarra.Engine.Ui;

/// <summary>
/// Lets keys be a finger on this element. The finger has no rule of its own: it sends the pointer's notices, lets go
/// when the element is hidden or covered, and is no touch on the world.
/// </summary>
public abstract class KeyHolder : UiComponent
{
    private protected Gesture Finger { get; } = new();

    /// <summary>Called once a frame, after the keys have been read.</summary>
    internal abstract void Follow();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Runtime.Current.Devices.KeyHolders.Add(this);
    }

    protected override void OnDisabled()
    {
        Runtime.Current.Devices.KeyHolders.Remove(this);
        if (!IsDoomed)
            LetGo();
    }

    internal void LetGo() => Finger.Release(null);

    private protected static bool AnyDown(IReadOnlyList<Key> keys)
    {
        for (var i = 0; i < keys.Count; i++)
        {
            if (Keyboard.IsDown(keys[i]))
                return true;
        }

        return false;
    }
}
