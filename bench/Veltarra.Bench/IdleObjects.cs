namespace Veltarra.Bench;

/// <summary>
/// Objects that hear no per-frame notice, wait for a far timer and rest. Visiting each for just a nanosecond a frame
/// would take five times the budget.
/// </summary>
internal sealed class IdleObjects : IMeasurement
{
    private const int Count = 50_000;

    public IEnumerable<Reading> Take()
    {
        var added = Measure(Count).Median - Measure(0).Median;
        yield return new($"added to a frame by {Count:N0} idle objects", Math.Max(0, added), 0.01, "ms");
    }

    private static Cost Measure(int count)
    {
        using var game = new TestGame();
        for (var i = 0; i < count; i++)
        {
            var thing = new SceneObject("Idle") { Placement = { Position = Rng.InsideUnitSphere * 5000 } };
            thing.Add(new Body());
            thing.Add(new SphereCollider());
            thing.Add(new Sleeper());
            Stage.Add(thing);
        }

        return Cost.Of(() => game.RunFrames(), warmUps: 2000, runs: 2000);
    }

    private sealed class Sleeper : Component
    {
        protected override void OnStarted() => After(3600, SceneObject.Destroy);
    }
}
