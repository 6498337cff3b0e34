namespace Veltarra.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,

    /// <summary>Ended without the player's doing, as when the window loses the focus.</summary>
    Cancelled,
}

/// <summary>A finger on the screen in this frame, in pixels.</summary>
/// <param name="Delta">Its movement since the last frame.</param>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);
