namespace Veltarra.Engine.Input;

/// <summary>
/// The fingers on the screen: the mouse while its button is down, and two while the wheel pinches. A touch still counts
/// in the frame in which it ends, and never begins and ends in one frame.
/// </summary>
public static class Touches
{
    public static ReadOnlySpan<Touch> All => Runtime.Current.Devices.Touches;
    public static int Count => All.Length;

    public static bool AnyOverInterface
    {
        get
        {
            foreach (var touch in All)
            {
                if (Hits.IsOverInterface(touch.Position))
                    return true;
            }

            return false;
        }
    }
}
