namespace Veltarra.Game.Quests;

/// <summary>Bring goods of your own to a station.</summary>
public sealed class PresetDeliveryToNpcStation : Preset
{
    public required TransitionGenerateData deliceryTransitionGenerator;

    public override bool FillQuestData(QuestData quest)
    {
        var price = 0;
        if (AddStep(quest, deliceryTransitionGenerator, ref price) is not { } objective)
            return false;

        // The freight record has every field of a delivery, so the objective may be of either kind.
        if (SaveLoad.ConvertJsonToData<UnloadInNpcStationData>(objective.dinamicData) is not { } delivery)
            return false;

        if (FindStation(delivery.stationKey) is { } station)
            delivery.stationNameKey = station.NameKey;
        objective.dinamicData = SaveLoad.ConvertDataToJson(delivery);
        Finish(quest, price);
        return true;
    }
}
