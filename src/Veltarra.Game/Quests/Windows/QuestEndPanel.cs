/*
 * Shows one finished quest at a time and stacks those that arrive meanwhile. ShowEndPanel opens or
 * stacks, Ok closes and then completes the quest, and Close moves on to the next stacked quest or
 * hides the window. A non-null questController means that the panel is in use.
 */
namespace Veltarra.Game.Quests;

/// <summary>The dialog that hands in a finished quest. Quests that finish while it is open follow, the latest first.</summary>
public sealed class QuestEndPanel : Component
{
    public required Label title;
    public required Label description;
    public required EndingUI ending;
    public required Button buttonOk;
    public ScalingForAppear scalingForAppear = null!;

    private readonly Stack<QuestController> endQuests = [];
    private QuestController? questController;

    public void ShowEndPanel(QuestController quest)
    {
        if (questController is null)
            Show(quest, asNewOpen: true);
        else
            endQuests.Push(quest);
    }

    /// <summary>
    /// A stacked quest is shown with asNewOpen false, because the panel is already active and the
    /// pause has already begun.
    /// </summary>
    public void Show(QuestController quest, bool asNewOpen)
    {
        if (asNewOpen)
        {
            AreaPause.Begin();
            SceneObject.SetActive(true);
        }

        questController = quest;
        Redraw();
        scalingForAppear.StartAppear();
        GeneralAudioManager.instance?.PlayCompliteQuest();
    }

    public void Redraw()
    {
        if (questController is not { } quest)
            return;

        var reached = quest.saveData.finalEnding;
        title.Text = quest.data.QuestName;
        description.Text = quest.data.Description;
        ending.RedrawRequirements(quest.GetTransitionByEndingKey(reached.key), taked: true);
        // The same block serves each quest in turn, so the previous quest's icons have to go.
        ending.ClearRewards();
        ending.DrawRewards(reached.GetRewardsText(isFinal: true));
    }

    public void Ok()
    {
        // Kept in a local because Close replaces the field with the next quest or null.
        var quest = questController;
        Close();
        quest?.Complite();
    }

    public void Close()
    {
        if (endQuests.TryPop(out var next))
        {
            Show(next, asNewOpen: false);
            return;
        }

        questController = null;
        GeneralUI.Current.HideStoryWindow(this, scalingForAppear);
    }
}
