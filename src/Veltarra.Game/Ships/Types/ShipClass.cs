/*
 * Lists the ship classes that select handling, default weapon and localized name.
 */
namespace Veltarra.Game.Ships;

public enum ShipClass
{
    Miner = 0,
    Freighter = 1,
    Fighter = 2,
    FighterLight = 3,
    FighterHeavy = 4,
    Tank = 5,
    SpaceBike = 6,
    Transport = 7,
    Start = 8,
}
