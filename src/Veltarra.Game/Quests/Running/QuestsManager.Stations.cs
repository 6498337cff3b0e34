/*
 * Keeps generated quests in step between the offer lists inside the area saves, the
 * generatedQuests records and the controllers in currentQuests. OfferQuestInNPCStation gives an
 * offer its controller and record without opening a panel. The offer leaves its station's list on
 * completion, or in ClearGeneratedQuests if it was not taken. Keys tie the three together, so
 * GenerateQuestKey avoids those of offers and controllers alike.
 */
namespace Veltarra.Game.Quests;

// The generated quests of computer-run stations.
public sealed partial class QuestsManager
{
    private const int LastGeneratedNumber = 999;

    private static IEnumerable<List<QuestData>> StationOffers => GameInfo.areaSaveDatas.SelectMany(OffersIn);

    public static void RemoveQuestFromNpcStation(string questKey)
    {
        foreach (var offers in StationOffers)
            offers.RemoveAll(offer => offer.key == questKey);
    }

    public QuestController OfferQuestInNPCStation(QuestData data)
    {
        var quest = CreateQuestController(data);
        AddNewQuest(quest, generated: true);
        return quest;
    }

    public QuestController? GetQuestController(string placeKey, string questKey) =>
        currentQuests.Find(quest => quest.data.placeKey == placeKey && quest.data.key == questKey);

    /// <summary>The taken quest of that place.</summary>
    public QuestController? GetQuestByPlace(string placeKey) =>
        currentQuests.Find(quest => quest.IsTaken && quest.data.placeKey == placeKey);

    public void GetQuestsWithTaskInNpcStation(string stationKey, List<QuestController> found)
    {
        found.Clear();
        found.AddRange(GetTakenQuests().Where(quest => quest.HaveTaskInNpcStation(stationKey)));
    }

    /// <summary>Drops the offers that were not taken, so that the stations make new ones.</summary>
    public void ClearGeneratedQuests()
    {
        // Offers are pruned in the current area alone, and one whose key belongs to a taken quest
        // stays.
        var taken = GetTakenQuests();
        if (GameInfo.CurrentAreaSaveData is { } area)
        {
            foreach (var offers in OffersIn(area))
                offers.RemoveAll(offer => !taken.Exists(quest => quest.data.key == offer.key));
        }

        DropUntakenGeneratedRecords();
    }

    /// <summary>Empty when every key is in use.</summary>
    public string GenerateQuestKey()
    {
        // With Q1 and Q3 in use the result is Q2: the range runs upwards and Except keeps its
        // order, so the lowest free number wins.
        var used = StationOffers
            .SelectMany(offers => offers)
            .Concat(currentQuests.Select(quest => quest.data))
            .Select(quest => quest.key);
        if (Enumerable.Range(1, LastGeneratedNumber).Select(n => $"Q{n}").Except(used).FirstOrDefault() is { } free)
            return free;

        Log.Error("Не удалось сгенерировать ключ для QuestController");
        return "";
    }

    /// <summary>
    /// Yields the lists held by the save itself, so removing from them edits the save.
    /// </summary>
    private static IEnumerable<List<QuestData>> OffersIn(AreaSaveData area) =>
        area.npcStations.Select(station => station.data.quests);

    private static void DropUntakenGeneratedRecords() =>
        GameInfo.generatedQuests.RemoveAll(record => !record.saveData.IsTaken);
}
