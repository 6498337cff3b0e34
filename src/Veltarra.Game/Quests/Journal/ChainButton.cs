/*
 * Stands for one place and gathers its quests: Init sets the place and the first quest, AddQuest
 * brings the others. The track icon shows while at least one of them is tracked.
 */
namespace Veltarra.Game.Quests;

/// <summary>One place in the journal, with its quests.</summary>
public sealed class ChainButton : TintedButton<ChainButton>
{
    public required Label nameText;
    public required SceneObject trackIcon;

    public readonly List<QuestController> questControllers = [];

    public string placeKey { get; private set; } = "";
    public bool HoldsTrackedQuest => questControllers.Exists(quest => quest.saveData.track);

    public void Init(Action<ChainButton> onClick, QuestController quest, string key, string placeName)
    {
        (OnClickAction, placeKey, nameText.Text) = (onClick, key, placeName);
        AddQuest(quest);
    }

    public void AddQuest(QuestController quest)
    {
        questControllers.Add(quest);
        RedrawTrackIcon();
    }

    /// <summary>
    /// The flag lives in the save data, so this must be called when tracking changes.
    /// </summary>
    public void RedrawTrackIcon() => trackIcon.SetActive(HoldsTrackedQuest);
}
