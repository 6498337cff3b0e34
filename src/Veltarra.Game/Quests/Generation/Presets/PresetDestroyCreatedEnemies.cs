namespace Veltarra.Game.Quests;

/// <summary>Shoot down the ships that the job puts into a zone.</summary>
public sealed class PresetDestroyCreatedEnemies : Preset
{
    public required TransitionGenerateData transitionGenerator;

    public override bool FillQuestData(QuestData quest)
    {
        var price = 0;
        if (AddStep(quest, transitionGenerator, ref price) is not { } objective)
            return false;

        // With a type of their own, the ships count for this job alone.
        var hunt = RecordJson.Read<DestroyCreatedObjectData>(objective.dinamicData);
        hunt.targetType = $"Targ_{quest.key}";
        objective.dinamicData = SaveLoad.ConvertDataToJson(hunt);
        Finish(quest, price, new(hunt.pointer.zoneKey, DescArgType.other));
        return true;
    }
}
