namespace Veltarra.Engine.Graphics;

/// <summary>Whether a camera sees the object of a component that wants to know.</summary>
internal sealed class Sighting(Component listener, Lookout lookout) : IBounded
{
    /// <summary>Models are fitted and resized after their owner has started, so the reach is taken again now and then.</summary>
    private const int FramesBetweenSurveys = 60;

    private long nextSurvey;
    private float reach;

    public Component Listener { get; } = listener;
    public int Slot { get; set; } = SphereSet<Sighting>.NoSlot;
    public bool IsVisible { get; private set; }
    public long LastSeen { get; set; } = -1;

    public void Begin()
    {
        lookout.Watched.Add(this);
        Listener.Placement.Moved += MarkMoved;
    }

    public void End()
    {
        Listener.Placement.Moved -= MarkMoved;
        lookout.Watched.Remove(this);
        LastSeen = -1;
        Announce(visible: false);
    }

    public void Announce(bool visible)
    {
        if (visible == IsVisible)
            return;

        IsVisible = visible;
        Listener.Send(visible ? Notice.BecameVisible : Notice.BecameInvisible);
    }

    public Sphere Measure()
    {
        var position = Listener.Placement.Position;
        if (Clock.FrameNumber >= nextSurvey)
        {
            nextSurvey = Clock.FrameNumber + FramesBetweenSurveys;
            reach = lookout.ReachOf(Listener.SceneObject);
        }

        return new Sphere(position, reach);
    }

    private void MarkMoved() => lookout.Watched.MarkMoved(this);
}
