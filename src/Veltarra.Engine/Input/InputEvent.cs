/*
 * Carries one device report from InputQueue to Devices; fields its kind doesn't use keep their
 * defaults.
 */
namespace Veltarra.Engine.Input;

internal enum InputEventKind
{
    Move,
    Down,
    Up,
    Wheel,
    KeyDown,
    KeyUp,
    ReleaseAll,
}

internal readonly record struct InputEvent(
    InputEventKind Kind,
    Vector2 Position = default,
    int Pointer = 0,
    float Notches = 0,
    Key Key = default
);
