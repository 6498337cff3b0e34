namespace Veltarra.Game.Interface;

/// <summary>The one yes-or-no question. A new one replaces the old, which then stays unanswered.</summary>
public sealed class PanelAsk : SceneSingleton<PanelAsk>
{
    public required SceneObject window;
    public required Label askText;
    public required Label buttonYesText;
    public required Label buttonNoText;
    public required Button buttonYes;
    public required Button buttonNo;
    public required string defaultYesTexKey;
    public required string defaultNoTexKey;

    private Action? yesAction;
    private Action? noAction;

    public static void ShowAsk(
        string askText,
        Action? yesAction,
        Action? noAction = null,
        string? yesText = null,
        string? noText = null,
        bool yesButtonInteractable = true
    )
    {
        var panel = Current;
        (panel.yesAction, panel.noAction) = (yesAction, noAction);
        panel.askText.Text = askText;
        panel.buttonYesText.Text = yesText ?? LocalizationManager.Localize(panel.defaultYesTexKey);
        panel.buttonNoText.Text = noText ?? LocalizationManager.Localize(panel.defaultNoTexKey);
        panel.buttonYes.Interactable = yesButtonInteractable;
        panel.window.SetActive(true);
    }

    public void ClickYes() => Answer(yesAction);

    public void ClickNo() => Answer(noAction);

    /// <summary>The cross, and Esc: the question goes unanswered, and neither action runs.</summary>
    public void Close() => Answer(null);

    /// <summary>
    /// Both answers are forgotten after the action has run, so a question that the action asks is left without any.
    /// </summary>
    private void Answer(Action? action)
    {
        window.SetActive(false);
        action?.Invoke();
        yesAction = noAction = null;
    }
}
