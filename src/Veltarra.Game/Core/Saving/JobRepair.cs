using System.Text.Json;

namespace Veltarra.Game.Core;

/// <summary>
/// The part of <see cref="SaveRepair"/> that concerns generated quests. Their definitions are in the save, so no content
/// check has seen them, and one that cannot be run would stop every start.
/// </summary>
internal static class JobRepair
{
    public static void DropBroken(GameInfo info)
    {
        var dropped = info.generatedQuests.RemoveAll(record => !CanRun(record.questData));
        foreach (var station in info.areaSaveDatas.SelectMany(area => area.npcStations))
            dropped += station.data.quests.RemoveAll(offer => !CanRun(offer));
        if (dropped > 0)
            Log.Error($"{dropped} of the saved jobs cannot be run and are left out.");
    }

    private static bool CanRun(QuestData job)
    {
        var transitions = job.stateDatas.SelectMany(state => state.transitionDatas).ToList();
        var entered = job.startingStates.Concat(transitions.SelectMany(transition => transition.nextStateKeys));
        return job.startingStates.Count > 0
            && !entered.Except(job.stateDatas.Select(state => state.key)).Any()
            && transitions
                .SelectMany(transition => transition.dinamicDatas)
                .All(objective => CanRead(objective.dinamicName, objective.dinamicData));
    }

    private static bool CanRead(QuestDinamicsNames kind, string definition)
    {
        try
        {
            RecordJson.Read(definition, ObjectiveKinds.Create(kind).DataType);
            return true;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentOutOfRangeException)
        {
            return false;
        }
    }
}
