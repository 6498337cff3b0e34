namespace Veltarra.Engine.Scenes;

// Contact notices reach the collider's object and its body's object, in the physics step, and name the other collider.
public abstract partial class Component
{
    /// <summary>Two solid colliders have begun to touch.</summary>
    protected virtual void OnCollided(Collider other) { }

    /// <summary>Two colliders have begun to overlap, and at least one of them is a trigger.</summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>In every later step in which they still overlap.</summary>
    protected virtual void OnTriggerStayed(Collider other) { }

    /// <summary>They have parted, or the other was switched off. Its destruction is not announced.</summary>
    protected virtual void OnTriggerLeft(Collider other) { }

    internal void SendContact(Notice notice, Collider other)
    {
        if (!Hears(notice) || !IsRunning || IsDoomed)
            return;

        try
        {
            // csharpier-ignore
            switch (notice)
            {
                case Notice.Collided: OnCollided(other); break;
                case Notice.TriggerEntered: OnTriggerEntered(other); break;
                case Notice.TriggerStayed: OnTriggerStayed(other); break;
                case Notice.TriggerLeft: OnTriggerLeft(other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
