namespace Veltarra.Game.Core;

/// <summary>Runs content's calls whenever any of the chosen events fires, from its start on.</summary>
public sealed class TriggersListener : Component
{
    public List<EventTrigger> triggers = [];

    public BindableEvent OnAnyTriggerCall { get; } = new();

    protected override void OnStarted() => Listen(true);

    protected override void OnDestroyed() => Listen(false);

    private void Listen(bool join)
    {
        foreach (var trigger in triggers)
            EventManager.UseAction(trigger, OnAnyTriggerCall.Invoke, join);
    }
}
