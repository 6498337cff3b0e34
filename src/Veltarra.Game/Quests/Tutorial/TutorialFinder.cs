namespace Veltarra.Game.Quests;

/// <summary>Lets a hint find its object by a tag, in whatever screen it is.</summary>
public sealed class TutorialFinder : Component
{
    public required string key;

    public void OnCallTutorialHighlight(string tag)
    {
        if (tag == key && SceneObject.IsActive)
            TutorialManager.tutorialFinders.Add(this);
    }

    protected override void OnEnabled() => EventManager.OnCallTutorialHighlight += OnCallTutorialHighlight;

    protected override void OnDisabled() => EventManager.OnCallTutorialHighlight -= OnCallTutorialHighlight;
}
