namespace Veltarra.Game.Interface;

/// <summary>The occasions on which somebody says a line.</summary>
public enum TypeMessage
{
    kill = 0,
    death = 1,
    fullHold = 2,
    takeEnergonPiece = 3,
    takeConcentratedPiece = 4,
    piretesAttack = 5,
    screenshot = 6,
    tooStrongAsteroid = 7,
}
