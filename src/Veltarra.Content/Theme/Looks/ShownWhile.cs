namespace Veltarra.Content.Theme;

/// <summary>Shows a hint or a stand-in for as long as something holds. It must sit outside what it shows.</summary>
internal sealed class ShownWhile(SceneObject target, Func<bool> holds) : Component
{
    protected override void OnLateFrame() => target.SetActive(holds());
}
