/*
 * Tries its events in list order, or a single random one, whose refusal is not made up for by
 * another.
 */
namespace Veltarra.Game.Npcs;

/// <summary>Events that one trigger tries together.</summary>
public sealed class RandomEventsGroup : Component
{
    public bool breakIfAnyEventIsActive;
    public bool activateOnlyOneEvent;
    public bool tryActivateOneRandomEvent;
    public List<RandomAreaEventBase> events = [];

    public void TryActivate()
    {
        if (events.Count == 0 || (breakIfAnyEventIsActive && events.Exists(candidate => candidate.IsActive)))
            return;

        if (tryActivateOneRandomEvent)
        {
            Rng.Pick(events).TryActivate();
            return;
        }

        foreach (var candidate in events)
        {
            // An event that refuses is passed over: if the first refuses and the second starts,
            // the third is not tried.
            if (candidate.CheckActivate() && activateOnlyOneEvent)
                return;
        }
    }
}
