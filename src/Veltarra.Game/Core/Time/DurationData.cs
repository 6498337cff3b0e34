/*
 * Holds a length as hours, minutes and seconds and adds them up, so 1, 30 and 5 give 5405.
 */
namespace Veltarra.Game.Core;

public sealed class DurationData
{
    public int hours;
    public int minutes;
    public int seconds;

    /// <summary>In seconds.</summary>
    public float Duration => hours * 3600 + minutes * 60 + seconds;
}
