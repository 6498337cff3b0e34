namespace Veltarra.Game.Interface;

/// <summary>The fade that covers a change of scene. Its animation calls the handlers at its key moments.</summary>
public sealed class Shadowing : Component
{
    public const string ShadowingToEnd = nameof(ShadowingToEnd);
    public const string EndMission = nameof(EndMission);
    public const string ShowGate = nameof(ShowGate);

    public required Animator animator;
    public readonly BindableEvent onBlack = new();
    public readonly BindableEvent onTransparent = new();
    public readonly BindableEvent onEndCutscene = new();

    public void OnBlack() => onBlack.Invoke();

    public void OnTransparent() => onTransparent.Invoke();

    public void OnEndCutscene() => onEndCutscene.Invoke();
}
