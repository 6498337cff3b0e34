/*
 * Numbers an invention's states from 1, so the default 0 names none.
 */
namespace Veltarra.Game.Stations;

public enum InventionState
{
    close = 1,
    open = 2,
    discovered = 3,
    inProgress = 4,
}
