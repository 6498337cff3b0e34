namespace Veltarra.Game.Npcs;

/// <summary>A station of the area that the player can visit.</summary>
public sealed class NpcStation : AreaObject, IAreaObject, IClickable, ISelectable
{
    public string typeKey = "NPCStation";
    public required NPCStationData stationData;

    /// <summary>In the order in which their jobs are offered.</summary>
    public QuestGenerator[] questGenerators = [];

    /// <summary>Shared with the area's record.</summary>
    public NPCStationSaveData saveData = new();

    private bool needTryGenerateQuests = true;

    public string Key => stationData.key;
    public string NameKey => stationData.nameKey;
    public string DescriptionKey => stationData.descriptionKey;
    public NPCStationData StationData => stationData;
    public string Title => LocalizationManager.Localize("StationName", LocalizationManager.Localize(NameKey));
    public SceneObject ThisSceneObject => SceneObject;
    public Placement ThisTransform => Placement;

    public string Type
    {
        get => typeKey;
        set => typeKey = value;
    }

    /// <summary>It has jobs of its own, or a taken quest has work to do here.</summary>
    public bool HasWork =>
        saveData.HaveQuest || QuestsManager.Current.GetTakenQuests().Exists(quest => quest.HaveTaskInNpcStation(Key));

    /// <summary>Once for each stay in the area, every generator without a job on the board makes one.</summary>
    public void GenerateQuests()
    {
        if (!needTryGenerateQuests)
            return;

        needTryGenerateQuests = false;
        foreach (var generator in questGenerators)
        {
            if (saveData.quests.Exists(quest => quest.generatorKey == generator.Key))
                continue;
            if (generator.GenerateQuest(Key, NameKey, PlaceType.npcStation, generator.Key) is { } job)
                saveData.quests.Add(job);
        }
    }

    public void Click() => EventManager.OnSelectAnyObject?.Invoke(this);

    public Placement GetTransform() => Placement;

    public void Select()
    {
        var mission = MissionManager.Current;
        mission.contacterPanel.ShowPanel(
            SceneObject,
            () => mission.npcStationPanel.ShowPanel(this),
            LocalizationManager.Localize("Visit the station"),
            Title,
            stationData.interactable
        );
    }

    public void Deselect() => MissionManager.Current.contacterPanel.HidePanel();

    protected override void OnEnabled() => AreaObjectManager.AddObject(this);

    protected override void OnDisabled() => AreaObjectManager.RemoveObject(this);
}
