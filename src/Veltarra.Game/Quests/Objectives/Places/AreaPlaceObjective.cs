namespace Veltarra.Game.Quests;

/// <summary>An objective that is met somewhere in the area its pointer names, and is tested every frame.</summary>
public abstract class AreaPlaceObjective<TData, TSave> : Objective<TData, TSave>
    where TData : ObjectiveData, new()
    where TSave : class, new()
{
    protected sealed override bool ShowsProgress => false;

    protected sealed override bool IsMet =>
        MissionManager.instance is { } area && area.missionInfo.key == Pointer.areaKey && HasArrived(area);

    protected abstract bool HasArrived(MissionManager area);

    protected override void OnFrame()
    {
        if (active)
            CheckComplite();
    }
}
