/*
 * Ship size classes; GetSizeTypeName needs a case for each one.
 */
namespace Veltarra.Game.Core;

public enum ShipSizeType
{
    yacht = 0,
    miner = 1,
    leviathan = 2,
}
