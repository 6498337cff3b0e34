namespace Veltarra.Game.Quests;

/// <summary>Lets the tutorial wait for a click on its object.</summary>
public sealed class TutorialClickChecker : Component, IClickHandler
{
    public required string key;

    /// <summary>Runs once, on the next click.</summary>
    public Action? ClickAction;

    public void OnClick(PointerEvent pointer)
    {
        // Cleared first, so that the action can wait for this control again.
        var action = ClickAction;
        ClickAction = null;
        action?.Invoke();
    }
}
