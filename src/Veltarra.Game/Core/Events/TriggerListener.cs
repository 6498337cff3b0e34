namespace Veltarra.Game.Core;

/// <summary>Runs content's calls whenever the chosen event fires, from its creation on.</summary>
public sealed class TriggerListener : Component
{
    public required EventTrigger trigger;

    public BindableEvent OnTriggerCall { get; } = new();

    protected override void OnCreated() => EventManager.UseAction(trigger, OnTriggerCall.Invoke, true);

    protected override void OnDestroyed() => EventManager.UseAction(trigger, OnTriggerCall.Invoke, false);
}
