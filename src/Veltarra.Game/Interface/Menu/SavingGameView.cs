namespace Veltarra.Game.Interface;

/// <summary>Shown while the game saves before it quits, so nothing ever hides it.</summary>
public sealed class SavingGameView : Component
{
    public void Enable() => SceneObject.SetActive(true);
}
