namespace Veltarra.Game.Quests;

/// <summary>Lets a control start a chain of hints, if the scene has any.</summary>
public sealed class TutorialInvoker : Component
{
    public void StartTutorial(string key) => Stage.Find<TutorialManager>()?.CallTutorial(key);
}
