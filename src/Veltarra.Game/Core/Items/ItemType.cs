/*
 * Sorts items into kinds that decide where they are stocked; numbering starts at 1, so a default
 * value matches none.
 */
namespace Veltarra.Game.Core;

public enum ItemType
{
    energy = 1,
    resource = 2,
    module = 3,
    science = 4,
    equipment = 5,
    ammunition = 6,
    energen = 7,
    money = 8,
    tool = 9,
    questItem = 10,
}
