namespace Veltarra.Game.Npcs;

/// <summary>Loads a new ship with one resource out of several.</summary>
public sealed class GeneratedNpcHoldFiller : SettingsAsset
{
    public float percentOfHold = 1;
    public List<ResourceData> availableResources = [];

    public void FillHold(ShipSaveData ship)
    {
        if (availableResources.Count > 0)
            ship.AddItemToHold(Rng.Pick(availableResources), (int)(percentOfHold / 100 * ship.GetFreePlaceInHold()));
    }
}
