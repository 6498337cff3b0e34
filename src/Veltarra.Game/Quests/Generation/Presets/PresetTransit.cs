/*
 * Fills a quest with two states: the first loads goods at one station, the second unloads them at
 * another and ends the quest. Both objectives are read back from JSON, made to agree, and written
 * again before the ending is added. One running price gathers the worth of both steps and a
 * payment for the way. If either step yields no objective, the fill returns false and the
 * half-filled quest must be dropped.
 */
namespace Veltarra.Game.Quests;

/// <summary>Load freight at one station and unload it at another.</summary>
public sealed class PresetTransit : Preset
{
    private const float PaidDistance = 10;

    /// <summary>For every ten units between the two stations.</summary>
    public float rewardPriceByDistance = 0.2f;

    /// <summary>Paid for the way when its length is not known.</summary>
    public int defaultPriceReward = 100;
    public required TransitionGenerateData loadGenerator;
    public required TransitionGenerateData unloadGenerator;

    public override bool FillQuestData(QuestData quest)
    {
        var price = 0;
        if (AddStep(quest, loadGenerator, ref price, FirstState, next: SecondState) is not { } loading)
            return false;
        if (AddStep(quest, unloadGenerator, ref price, SecondState) is not { } unloading)
            return false;

        var load = RecordJson.Read<UnloadInNpcStationData>(loading.dinamicData);
        var unload = RecordJson.Read<UnloadInNpcStationData>(unloading.dinamicData);
        // The two steps were drawn apart, so the goods to unload are overwritten with those that
        // were loaded.
        unload.reqItems = load.reqItems;

        var (from, to) = (FindStation(load.stationKey), FindStation(unload.stationKey));
        if (from is not null && to is not null)
            (load.stationNameKey, unload.stationNameKey) = (from.NameKey, to.NameKey);
        loading.dinamicData = SaveLoad.ConvertDataToJson(load);
        unloading.dinamicData = SaveLoad.ConvertDataToJson(unload);

        price += CalcPriceByDistance(from, to);
        Finish(quest, price, to is null ? null : new(to.NameKey, DescArgType.localizationKey));
        return true;
    }

    private int CalcPriceByDistance(NpcStation? from, NpcStation? to)
    {
        if (from is null || to is null)
            return defaultPriceReward;

        var distance = Vector3.Distance(from.Placement.Position, to.Placement.Position);
        // With the default rate, 500 units give 500 / 10 * 0.2 = 10.
        return Scalar.RoundToInt(distance / PaidDistance * rewardPriceByDistance);
    }
}
