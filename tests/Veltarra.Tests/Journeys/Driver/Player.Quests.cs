namespace Veltarra.Tests.Journeys.Driver;

// Answering dialogues and quests' dialogs.
public sealed partial class Player
{
    public static bool IsBeingAddressed => GeneralUI.Current.IsStoryWindowOpen;

    /// <summary>The quest of that key, if it is offered or taken.</summary>
    public static QuestController? Quest(string key) =>
        QuestsManager.Current.currentQuests.Find(quest => quest.data.key == key);

    /// <summary>Reads the open dialogue to its end, and closes it.</summary>
    public void HearOut()
    {
        WaitUntil(() => IsShown("Dialogue_Next") || IsShown("Dialogue_Close"), Patience, "a dialogue");
        var phrases = GeneralUI.Current.dialoguePanel.CurrentDialogue?.phrases.Count ?? 0;
        for (var presses = 0; IsShown("Dialogue_Next"); presses++)
        {
            if (presses >= phrases)
                throw Failure($"\"Go on\" pressed {presses} times did not get through {phrases} phrases.");
            Click("Dialogue_Next");
        }
        Click("Dialogue_Close");
    }

    /// <summary>Whether the quest can be declined or not.</summary>
    public void TakeOffer()
    {
        AssertSees("Quest_New");
        Click(IsShown("Quest_Begin") ? "Quest_Begin" : "Quest_Accept");
    }

    public void DeclineOffer() => Click("Quest_Decline");

    public void ClaimReward() => Click("Quest_Claim");
}
