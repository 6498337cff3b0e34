/*
 * Builds the dialogue window, with the speaker's picture at the left and a scroll of phrases at
 * the right. The DialoguePanel is given the scroll, its content and a template for one phrase, and
 * the two buttons lead back to it: one asks for the next phrase, the other closes the dialogue.
 */
using Veltarra.Content.Theme;

namespace Veltarra.Content.Screens;

/// <summary>The speaker's portrait beside what has been said so far.</summary>
public static class DialogueScreen
{
    private const float Width = 1240;
    private const float PortraitSide = 360;

    public static DialoguePanel Build()
    {
        // Neither a title nor a close action is passed: the title label shows the speaker's name,
        // and closing is left to the button below.
        var window = Kit.Window(null, null).Resized(Width).Marked(Icons.Dialogue).Named("Dialogue").Hidden();
        var phrases = Kit.Scroll();
        // Only one of the two shows at a time, so the same keys read the whole dialogue through.
        var next = Kit.Button("Dialogue_Next", icon: Icons.Right).WithKey(Key.Enter, Key.Space);
        var close = Kit.Primary("Dialogue_Close", icon: Icons.Check).WithKey(Key.Enter, Key.Space);
        var panel = new DialoguePanel
        {
            icon = Kit.Icon().Stretched(Sizes.Line * 2),
            introDialogue = AssetStore.Get<DialogueConstructor>("DLG_Tutor_GameIntro"),
            speekerNameText = window.Title,
            textsContent = phrases.Content,
            scrollRect = phrases,
            textPrefab = Template.Of("Phrase", Phrase),
            continueButton = next.Whole,
            necessaryAcceptButton = close.Whole,
            scalingForAppear = QuestPieces.Appearance(window),
        };

        var portrait = Kit.Shape(Surfaces.Cell).Sized(PortraitSide).Holding(panel.icon);
        // The buttons get their actions only here, since the panel that handles them was itself
        // built from the buttons.
        window.Body.Holding(
            Kit.Row(portrait, phrases.Tall(PortraitSide)).Spaced(Space.Large),
            Kit.Actions(next.OnClick(panel.NextPhrase), close.OnClick(panel.ClosePanel))
        );
        return window.With(panel);
    }

    /// <summary>
    /// Each phrase is a card with its own component, which holds the paragraph its text goes into.
    /// </summary>
    private static DialogueTextElement Phrase()
    {
        var phrase = new DialogueTextElement { phraseText = Kit.Paragraph() };
        return Kit.Card(phrase.phraseText).Padded(new Edges(Space.Large, Space.Medium)).With(phrase);
    }
}
