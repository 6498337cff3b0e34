/*
 * Gives TradePanelCenter its mode; there, buy brings in the checks of hold and money.
 */
namespace Veltarra.Game.Interface;

public enum TradeCenterState
{
    empty = 0,
    sell = 1,
    buy = 2,
    fromStation = 3,
    toStation = 4,
}
