namespace Veltarra.Engine.Input;

/// <summary>The mouse and its left button, whatever they are over.</summary>
public static class Pointer
{
    /// <summary>In pixels.</summary>
    public static Vector2 Position => Mouse.Position;

    public static bool IsDown => Mouse.IsDown;

    /// <summary>In this frame.</summary>
    public static bool WasPressed => Mouse.Change == TouchPhase.Began;

    /// <summary>In this frame.</summary>
    public static bool WasReleased => Mouse.Change is TouchPhase.Ended or TouchPhase.Cancelled;

    public static bool IsOverInterface => Hits.IsOverInterface(Position);

    private static Finger Mouse => Runtime.Current.Devices.Mouse;
}
