namespace Veltarra.Game.Areas;

/// <summary>Where the player is. A move stores a new record.</summary>
public sealed class CurrentLocationSaveData(LocationType locationType, string locationKey)
{
    public LocationType locationType = locationType;

    /// <summary>The key of a station's record, or of an area.</summary>
    public string locationKey = locationKey;
}

public enum LocationType
{
    playerStation = 0,
    area = 1,
}
