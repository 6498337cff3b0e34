namespace Veltarra.Game.Quests;

/// <summary>One kind of job that a station offers. The station holds at most one job of each generator.</summary>
public sealed class QuestGenerator : SettingsAsset
{
    public string key = "";
    public required List<Preset> presets;

    public string Key => key;

    /// <summary>None when the player could not do the job that was drawn.</summary>
    public QuestData? GenerateQuest(string placeKey, string placeNameKey, PlaceType placeType, string generatorKey)
    {
        var quest = new QuestData
        {
            isGenerated = true,
            key = QuestsManager.Current.GenerateQuestKey(),
            placeKey = placeKey,
            placeNameKey = placeNameKey,
            placeType = placeType,
            generatorKey = generatorKey,
        };
        return Rng.Pick(presets).FillQuestData(quest) ? quest : null;
    }
}
