/*
 * Puts a phrase, already chosen by DialoguePhrase.GetPhrase, into its row's label.
 */
namespace Veltarra.Game.Quests;

/// <summary>One shown phrase.</summary>
public sealed class DialogueTextElement : Component
{
    public required Label phraseText;

    public void SetInfo(string text) => phraseText.Text = text;
}
