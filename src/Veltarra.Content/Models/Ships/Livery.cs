namespace Veltarra.Content.Models;

/// <summary>Whose colours a ship wears. The player's ships each keep the trim that their yard gave them.</summary>
public enum Livery
{
    Player,
    Pirate,
    Raider,
    Friend,
    Neutral,
}
