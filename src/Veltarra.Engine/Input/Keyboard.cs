namespace Veltarra.Engine.Input;

/// <summary>The keys themselves. Whatever the player does with them goes through a <see cref="KeyHolder"/> instead.</summary>
public static class Keyboard
{
    public static bool IsDown(Key key) => Runtime.Current.Devices.HeldKeys.Contains(key);

    /// <summary>In this frame.</summary>
    public static bool WasPressed(Key key) => IsDown(key) && Runtime.Current.Devices.ChangedKeys.Contains(key);
}
