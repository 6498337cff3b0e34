/*
 * Holds the flag that SavingAsteroid stores under an asteroid's key.
 */
namespace Veltarra.Game.Areas;

public sealed class AsteroidSaveData
{
    public bool destroyed;
}
