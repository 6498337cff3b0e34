/*
 * Turns a key's USB number into the game's key, or into null, at which EventRelay drops the event.
 */
namespace Veltarra.Desktop.Platform;

/// <summary>
/// The ranges need A to Z and Digit1 to Digit9 to be consecutive in Key: 6 gives Key.A + 2, C. USB
/// numbers 0 after 9.
/// </summary>
internal static class KeyPositions
{
    /// <param name="position">As USB keyboards number their keys, whatever the layout prints on them.</param>
    public static Key? KeyAt(int position) =>
        position switch
        {
            >= 4 and <= 29 => Key.A + (position - 4),
            >= 30 and <= 38 => Key.Digit1 + (position - 30),
            39 => Key.Digit0,
            40 => Key.Enter,
            41 => Key.Escape,
            43 => Key.Tab,
            44 => Key.Space,
            53 => Key.BackQuote,
            79 => Key.Right,
            80 => Key.Left,
            81 => Key.Down,
            82 => Key.Up,
            224 => Key.LeftControl,
            225 => Key.LeftShift,
            228 => Key.RightControl,
            229 => Key.RightShift,
            _ => null,
        };
}
