/*
 * Holds the fuel that MainEngine burns and refills through FuelCapacity.
 */
namespace Veltarra.Game.Ships;

public interface IFuelable : IDestroyable
{
    float Fuel { get; set; }
}
