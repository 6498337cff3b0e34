namespace Veltarra.Game.Quests;

/// <summary>What one speaker has to say, phrase by phrase.</summary>
public sealed class DialogueConstructor : SettingsAsset
{
    public Sprite? speakerIcon;
    public List<DialoguePhrase> phrases = [];
    public string speakerNameKey = "";

    public string SpeakerName => speakerNameKey == "" ? "" : LocalizationManager.Localize(speakerNameKey);

    /// <summary>Queues it behind any other dialogue or offer.</summary>
    public void ShowDialogue() => GeneralUI.Current.SwitchDialoguePanel(this);
}
