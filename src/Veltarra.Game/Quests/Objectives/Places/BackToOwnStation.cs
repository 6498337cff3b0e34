/*
 * Completes when the current location is the player's station, tested on entry and on each
 * OnEndStartStationScene event.
 */
namespace Veltarra.Game.Quests;

public sealed class BackToOwnStation : Objective<BackToOwnStationData, BackToOwnStationSaveData>
{
    /// <summary>
    /// Reads the present location and not a past landing, so an objective entered while already at
    /// the station completes without an event.
    /// </summary>
    protected override bool IsMet => GameManager.GameInfo.currentLocation.locationType == LocationType.playerStation;

    protected override void Subscribe() => EventManager.OnEndStartStationScene += LandToOwnStation;

    protected override void Unsubscribe() => EventManager.OnEndStartStationScene -= LandToOwnStation;

    private void LandToOwnStation() => CheckComplite();
}

public sealed class BackToOwnStationData : ObjectiveData
{
    public string taskTextKey = "DRBackToOwnStation";

    public override string TaskTextKey => taskTextKey;
}

public sealed class BackToOwnStationSaveData;
