namespace Veltarra.Game.Interface;

/// <summary>A spinner that shows while something is at work.</summary>
public sealed class UIWorkingVisualizerCirkled : Component
{
    public required JustRotate rotator;

    public void Play() => SceneObject.SetActive(true);

    public void Stop() => SceneObject.SetActive(false);
}
