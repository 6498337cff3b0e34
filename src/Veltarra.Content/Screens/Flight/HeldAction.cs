namespace Veltarra.Content.Screens;

/// <summary>For a control that works for as long as it is held down.</summary>
internal sealed class HeldAction(Action begin, Action end) : Component, IPressHandler, IReleaseHandler
{
    public void OnPress(PointerEvent pointer) => begin();

    public void OnRelease(PointerEvent pointer) => end();
}
