namespace Veltarra.Game.Quests;

/// <summary>One hint of a chain.</summary>
public sealed class TutorialData
{
    /// <summary>Its position in its chain.</summary>
    public required int id;
    public required Template<SceneObject> textPrefab;

    /// <summary>Lifted above the cover, as are the objects whose <see cref="TutorialFinder"/> has one of the tags.</summary>
    public List<SceneObject> highlightingElements = [];
    public List<string> highlightTags = [];
    public BindableEvent OnStartTutorialEvent = new();
    public BindableEvent OnEndTutorialEvent = new();

    /// <summary>0 or less ends the chain.</summary>
    public int nextId;
}
