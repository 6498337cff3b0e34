/*
 * Runs a test's own code at the notices of the engine: On stores a reaction under a name, and the
 * overrides pass their names to React, which does nothing if none is stored.
 */
namespace Veltarra.Engine.Tests;

/// <summary>Does what a test asks of it in its notices.</summary>
public sealed class Witness : Component
{
    private readonly Dictionary<string, Action?> reactions = [];

    /// <summary>
    /// Adds to what is stored, so several reactions to one notice run in the order they were given.
    /// The name must be one that an override below passes to React, or the reaction never runs.
    /// </summary>
    public Witness On(string notice, Action reaction)
    {
        reactions[notice] = reactions.GetValueOrDefault(notice) + reaction;
        return this;
    }

    protected override void OnCreated() => React("created");

    protected override void OnEnabled() => React("enabled");

    protected override void OnStarted() => React("started");

    protected override void OnPhysicsStep() => React("step");

    protected override void OnFrame() => React("frame");

    protected override void OnLateFrame() => React("late");

    protected override void OnAfterCamera() => React("camera");

    protected override void OnDisabled() => React("disabled");

    protected override void OnDestroyed() => React("destroyed");

    protected override void OnPaused() => React("paused");

    protected override void OnResumed() => React("resumed");

    protected override void OnFocusLost() => React("unfocused");

    protected override void OnFocusGained() => React("focused");

    private void React(string notice) => reactions.GetValueOrDefault(notice)?.Invoke();
}
