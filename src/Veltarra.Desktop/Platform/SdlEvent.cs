using System.Runtime.InteropServices;

namespace Veltarra.Desktop.Platform;

/// <summary>The fields that we read of an event. Which of them mean something depends on its kind.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal readonly struct SdlEvent
{
    public const byte LeftButton = 1;

    [FieldOffset(0)]
    public readonly EventKind Kind;

    [FieldOffset(12)]
    public readonly WindowChange Change;

    /// <summary>The key's position, as USB keyboards number it.</summary>
    [FieldOffset(16)]
    public readonly int KeyPosition;

    [FieldOffset(16)]
    public readonly byte Button;

    [FieldOffset(20)]
    public readonly int X;

    /// <summary>Down from the window's top.</summary>
    [FieldOffset(24)]
    public readonly int Y;

    /// <summary>Notches away from the user; a touchpad gives fractions.</summary>
    [FieldOffset(32)]
    public readonly float Wheel;

    public enum EventKind : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        MouseMoved = 0x400,
        ButtonDown = 0x401,
        ButtonUp = 0x402,
        WheelTurned = 0x403,
    }

    public enum WindowChange : byte
    {
        Uncovered = 3,
        Minimised = 7,
        Maximised = 8,
        Restored = 9,
        FocusGained = 12,
        FocusLost = 13,
    }
}
