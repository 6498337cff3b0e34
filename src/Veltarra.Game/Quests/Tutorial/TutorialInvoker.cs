namespace Veltarra.Game.Quests;

/// <summary>Starts a chain of hints from anywhere, if the scene has any.</summary>
public static class TutorialInvoker
{
    public static void StartTutorial(string key) => Stage.Find<TutorialManager>()?.CallTutorial(key);
}
