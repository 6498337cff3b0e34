/*
 * Holds the tracked quest and draws its name and the requirement lines of its active transitions.
 * Events drive it: a new tracked quest or a changed quest state fetches the quest again, while a
 * change to its dynamic data only requests a redraw, which OnLateFrame carries out. What is
 * visible depends on the quest, on whether a message panel is up, and on the collapsed flag kept
 * in GameInfo. OnEnabled and OnDisabled must name the same handlers, or a disabled box would go on
 * reacting.
 */
namespace Veltarra.Game.Quests;

/// <summary>The box that shows the tracked quest and its progress. A click folds the lines away.</summary>
public sealed class CurrentQuest : Component
{
    public required RequirementTextUIList requirmentsList;
    public required Label _titleText;
    public required SceneObject _disabledArrow;
    public required SceneObject _enabledArrow;

    /// <summary>What the box is drawn on. It is gone while there is nothing to show.</summary>
    public SceneObject frame = null!;

    private QuestController? _questController;
    /// <summary>
    /// The quest's Revision at the last SetText, or 0 without a quest. An event that brings no
    /// newer revision causes no redraw.
    /// </summary>
    private int drawnRevision;
    private bool redrawIsDue;
    private bool messageIsShown;

    public void OnClick()
    {
        GameManager.GameInfo.isCurrentQuestHided ^= true;
        SetVisibility();
    }

    public void GetTrackedQuest()
    {
        _questController = QuestsManager.instance?.TrackedQuest;
        SetVisibility();
        SetText();
    }

    public void SetVisibility()
    {
        // A message hides the whole box, arrows included, but leaves the collapsed flag alone, so
        // the box comes back folded or unfolded as it was.
        var shown = _questController is not null && !messageIsShown;
        var collapsed = GameManager.GameInfo.isCurrentQuestHided;
        frame.SetActive(shown);
        _disabledArrow.SetActive(shown && collapsed);
        _enabledArrow.SetActive(shown && !collapsed);
        requirmentsList.SceneObject.SetActive(shown && !collapsed);
    }

    public void SetText()
    {
        drawnRevision = _questController?.Revision ?? 0;
        _titleText.Text = _questController?.data.QuestName ?? "";
        List<RequirementText> lines = [];
        foreach (var (i, way) in (_questController?.GetActiveTransitions() ?? []).Index())
        {
            // The separator goes before each way but the first: two ways give the lines of the
            // first, "Or", then the lines of the second.
            if (i > 0)
                lines.Add(new(LocalizationManager.Localize("Or")));
            lines.AddRange(way.GetRequirmentTextsFromDatas(taked: true));
        }

        requirmentsList.DrawRequirementTexts(lines);
    }

    protected override void OnEnabled()
    {
        EventManager.OnChangeTrackedQuest += GetTrackedQuest;
        EventManager.OnChangewQuestStae += GetTrackedQuest;
        EventManager.OnChangeQuestDinamicData += ChangeQuestDinamicData;
        EventManager.OnShowMessagePanel += OnShowMessage;
        EventManager.OnHideMessagePanel += OnHideMessage;
        EventManager.OnEndStartAreaScene += SetText;
        EventManager.OnEndStartStationScene += SetText;
        LocalizationManager.LocalizationChanged += SetText;
        // Message events are missed while disabled, so the flag is reset here. This call also
        // fetches and draws the quest, which may have changed meanwhile.
        OnHideMessage();
    }

    protected override void OnDisabled()
    {
        EventManager.OnChangeTrackedQuest -= GetTrackedQuest;
        EventManager.OnChangewQuestStae -= GetTrackedQuest;
        EventManager.OnChangeQuestDinamicData -= ChangeQuestDinamicData;
        EventManager.OnShowMessagePanel -= OnShowMessage;
        EventManager.OnHideMessagePanel -= OnHideMessage;
        EventManager.OnEndStartAreaScene -= SetText;
        EventManager.OnEndStartStationScene -= SetText;
        LocalizationManager.LocalizationChanged -= SetText;
    }

    // Redrawing afterwards shows a quest that changed several objectives in one step in its final state.
    protected override void OnLateFrame()
    {
        if (redrawIsDue)
            SetText();
        redrawIsDue = false;
    }

    /// <summary>
    /// The |= keeps a request made earlier in the frame when a later event concerns another quest.
    /// </summary>
    private void ChangeQuestDinamicData(QuestController quest) =>
        redrawIsDue |= quest == _questController && quest.Revision != drawnRevision;

    private void OnShowMessage()
    {
        messageIsShown = true;
        SetVisibility();
    }

    private void OnHideMessage()
    {
        messageIsShown = false;
        GetTrackedQuest();
    }
}
