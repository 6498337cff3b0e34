/*
 * Plays one dialogue at a time in a window that pauses the area. OpenPanel resets the state and
 * shows the first phrase, and NextPhrase adds one more row at each call. As the last phrase
 * appears, CompliteDialogue swaps the continue button for the accept button. ClosePanel forgets
 * the dialogue, hides the window, and then tells the listeners and runs the caller's end action.
 */
namespace Veltarra.Game.Quests;

/// <summary>The dialogue window. Phrases come one at a time and stay.</summary>
public sealed class DialoguePanel : Component
{
    public required Image icon;
    public required Label speekerNameText;
    public required UiRect textsContent;
    public required ScrollView scrollRect;
    public required Template<DialogueTextElement> textPrefab;
    public required SceneObject continueButton;
    public required SceneObject necessaryAcceptButton;
    public ScalingForAppear scalingForAppear = null!;

    /// <summary>The one dialogue whose reading time is reported.</summary>
    public DialogueConstructor? introDialogue;

    private readonly DrawnRows texts = new();
    private DialogueConstructor? curDialogue;
    private Action? endDialogueAction;
    private int nextPhraseId;
    /// <summary>
    /// When false, closing leaves GeneralUI's dialogueShowing set, and its release is left to other
    /// code.
    /// </summary>
    private bool freeOrderAfterClose;
    private float timeOfShow;

    public DialogueConstructor? CurrentDialogue => curDialogue;

    public void OpenPanel(DialogueConstructor dialogue, bool freeOrderAfterClose, Action? endAction)
    {
        (curDialogue, this.freeOrderAfterClose, endDialogueAction) = (dialogue, freeOrderAfterClose, endAction);
        GeneralUI.Current.dialogueShowing = true;
        AreaPause.Begin();
        // Set before NextPhrase, which swaps the buttons at once if the dialogue has no more than
        // one phrase.
        continueButton.SetActive(true);
        necessaryAcceptButton.SetActive(false);
        SceneObject.SetActive(true);
        scalingForAppear.StartAppear();

        icon.Sprite = dialogue.speakerIcon;
        speekerNameText.Text = dialogue.SpeakerName;
        nextPhraseId = 0;
        ClearTexts();
        NextPhrase();
        timeOfShow = Clock.Time;
        AdvertManager.LogEvent("ShowDialogue", new() { ["DialogueKey"] = dialogue.AssetName });
    }

    public void NextPhrase()
    {
        var phrases = curDialogue?.phrases ?? [];
        // Checked before the row is added, so the accept button comes with the last phrase: of
        // three, at index 2. An empty dialogue gets the button and no row.
        if (nextPhraseId >= phrases.Count - 1)
            CompliteDialogue();
        if (nextPhraseId >= phrases.Count)
            return;

        texts.Add(textPrefab, textsContent).SetInfo(phrases[nextPhraseId++].GetPhrase());
        // Laid out at once, so that the scroll position applies to content that includes the new
        // row.
        Canvas.LayOutNow();
        scrollRect.VerticalPosition = 0;
    }

    public void CompliteDialogue()
    {
        continueButton.SetActive(false);
        necessaryAcceptButton.SetActive(true);
    }

    public void ClearTexts() => texts.Clear();

    public void ClosePanel()
    {
        // A second call finds no dialogue and does nothing, so the end action runs once per
        // opening.
        if (curDialogue is not { } dialogue)
            return;

        if (dialogue == introDialogue)
        {
            AdvertManager.LogEvent(
                "CloseDialogue",
                new() { ["DialogueKey"] = dialogue.AssetName, ["Duration"] = Clock.Time - timeOfShow }
            );
        }

        // A listener may open the next dialogue before this one's end action has run.
        var endAction = endDialogueAction;
        (curDialogue, endDialogueAction) = (null, null);
        GeneralUI.Current.HideStoryWindow(this, scalingForAppear);
        // Released before the event, because a listener may open another dialogue, whose own flag
        // would otherwise be cleared here.
        if (freeOrderAfterClose)
            GeneralUI.Current.dialogueShowing = false;
        EventManager.OnCompliteDialog?.Invoke();
        endAction?.Invoke();
    }
}
