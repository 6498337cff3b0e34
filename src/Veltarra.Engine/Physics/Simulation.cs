namespace Veltarra.Engine.Physics;

/// <summary>One run's physics. Its work grows with what moves and what touches, not with what exists.</summary>
internal sealed class Simulation : IDisposable
{
    private readonly List<Body> awake = [];
    private readonly ContactBook contacts;
    private readonly ContactSolver solver = new();
    private bool isBlended;

    public Simulation(LayerMatrix layers) => contacts = new ContactBook(Colliders, layers);

    public ColliderIndex Colliders { get; } = new();

    /// <summary>Placements are being written by the simulation, not by the game.</summary>
    public bool IsPosing { get; private set; }

    public void Wake(Body body)
    {
        if (body.IsAwake || !body.IsSimulated)
            return;

        body.IsAwake = true;
        awake.Add(body);
    }

    /// <summary>Inside a step, placements read the exact poses.</summary>
    public void ShowExactPoses()
    {
        if (isBlended)
            Show(blend: null);
    }

    public void ShowBlendedPoses(float blend) => Show(blend);

    public void Step()
    {
        Colliders.CatchUp();
        awake.RemoveAll(FallsAsleep);
        foreach (var body in awake)
            body.Accelerate();

        IsPosing = true;
        MoveBodies();
        MoveProjectiles();
        IsPosing = false;

        contacts.Update();
        contacts.Announce();
    }

    public void Dispose() => solver.Dispose();

    private static bool FallsAsleep(Body body)
    {
        body.BeginStep();
        body.IsAwake = body.IsSimulated && !body.IsAtRest;
        return !body.IsAwake;
    }

    private void MoveBodies()
    {
        foreach (var pair in contacts.Pairs)
        {
            if (pair.IsSolid && pair.IsIntact)
                solver.Add(pair.First, pair.Second);
        }

        // A body that is only squeezed out gains no speed, but its move must be blended too.
        foreach (var body in solver.Bodies)
            Wake(body);
        solver.Step();
        foreach (var body in awake)
        {
            if (!body.IsProjectile && !solver.Bodies.Contains(body))
                body.Coast();
        }

        solver.Clear();
    }

    private void MoveProjectiles()
    {
        Colliders.CatchUp();
        foreach (var body in awake)
        {
            if (body.IsProjectile)
                body.Coast(contacts.Sweep(body));
        }
    }

    private void Show(float? blend)
    {
        (IsPosing, isBlended) = (true, blend is not null);
        foreach (var body in awake)
        {
            if (!body.IsSimulated)
                continue;

            if (blend is { } share)
                body.ShowBlendedPose(share);
            else
                body.ShowExactPose();
        }

        IsPosing = false;
    }
}
