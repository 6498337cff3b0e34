namespace Veltarra.Game.Areas;

/// <summary>Where the player is. A move stores a new record.</summary>
public sealed class CurrentLocationSaveData(LocationType locationType, string locationKey)
{
    public LocationType locationType = locationType;

    /// <summary>The key of a station's record, or of an area.</summary>
    public string locationKey = locationKey;

    public static CurrentLocationSaveData AtHome() => new(LocationType.playerStation, StationSaveData.PlayerStationKey);
}

public enum LocationType
{
    playerStation = 0,
    area = 1,
}
