/*
 * Ties an object to a faction by key, with data that may be null.
 */
namespace Veltarra.Game.Npcs;

public interface IMemberOfFraction : IDestroyable
{
    string FractionKey { get; set; }
    FractionData? FractionData { get; }
}
