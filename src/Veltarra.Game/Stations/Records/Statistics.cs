/*
 * Holds a count as plain data, with no logic of its own.
 */
namespace Veltarra.Game.Stations;

public sealed class Statistics
{
    public int modulesBuiltNumber;
}
