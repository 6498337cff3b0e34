/*
 * Compares the live stock with the required amounts on entry and again on each OnChangeResurce
 * event, so a stock that falls before the rest is gathered counts against it.
 */
namespace Veltarra.Game.Quests;

/// <summary>Have so many items in the station's stock at once.</summary>
public sealed class HaveResourcesOnStation : ItemsObjective<HaveResourcesOnStationData, HaveResourcesOnStationSaveData>
{
    protected override int CountOf(string itemKey) => GameManager.Current.CheckResourceCount(itemKey);

    protected override void Subscribe() => EventManager.OnChangeResurce += Recheck;

    protected override void Unsubscribe() => EventManager.OnChangeResurce -= Recheck;
}

public sealed class HaveResourcesOnStationData : ItemsObjectiveData
{
    public string taskTextKey = "DRHaveResOnSt";

    public override string TaskTextKey => taskTextKey;
}

/// <summary>
/// Empty because the stock itself is the progress.
/// </summary>
public sealed class HaveResourcesOnStationSaveData;
