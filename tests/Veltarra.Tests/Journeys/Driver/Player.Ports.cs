using Veltarra.Content.Data;

namespace Veltarra.Tests.Journeys.Driver;

// Visiting stations, and their job boards.
public sealed partial class Player
{
    /// <summary>Resumes a little way off the station, flies up to it and docks.</summary>
    public void Visit(string stationKey)
    {
        ResumeAt(AreaPlan.Current[stationKey].Position - new Vector3(0, 0, 200));
        FlyToAndSelect(AreaObjectManager.GetObjectByKey(stationKey)!.ThisTransform);
        Click("Target action");
        AssertSees($"{stationKey}_desc");
    }

    public void OpenJobsAt(string stationKey)
    {
        Visit(stationKey);
        Click("Jobs_Title");
    }

    /// <summary>Takes that generator's job from the open board.</summary>
    public QuestController TakeJob(string generatorKey)
    {
        Click($"{generatorKey}_name");
        Click("Quest_Accept");
        return QuestsManager.Current.GetTakenQuests().Single(quest => quest.data.generatorKey == generatorKey);
    }

    /// <summary>From whichever of its pages is open.</summary>
    public void LeaveStation()
    {
        for (var pages = 0; pages < 3 && MissionManager.Current.npcStationPanel.IsOpen; pages++)
            Tap(Key.Escape);
        WaitUntil(() => Clock.TimeScale > 0, Patience);
    }

    /// <summary>Resumes near home, lands and takes off again.</summary>
    public void GoHomeAndOut(Action? atHome = null)
    {
        ResumeAt(new(0, 0, -200));
        FlyHomeAndLand();
        atHome?.Invoke();
        TakeOff();
    }
}
