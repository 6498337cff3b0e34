using System.Collections.Concurrent;
using System.Reflection;

namespace Veltarra.Engine.Scenes;

/// <summary>The first <see cref="Notices.RecurringCount"/> come every frame or step.</summary>
internal enum Notice
{
    PhysicsStep,
    Frame,
    LateFrame,
    AfterCamera,
    Started,
    Created,
    Enabled,
    Disabled,
    Destroyed,
    Moved,
    ParentChanged,
    ChildrenChanged,
    LayerChanged,
    Paused,
    Resumed,
    FocusLost,
    FocusGained,
    BecameVisible,
    BecameInvisible,
    Collided,
    TriggerEntered,
    TriggerStayed,
    TriggerLeft,
}

/// <summary>Finds out which notices a class overrides, so that the loop never calls the others.</summary>
internal static class Notices
{
    public const int RecurringCount = (int)Notice.AfterCamera + 1;

    private static readonly ConcurrentDictionary<Type, int> Heard = new();

    /// <summary>One bit for each <see cref="Notice"/>.</summary>
    public static int HeardBy(Type component) => Heard.GetOrAdd(component, Inspect);

    /// <summary>One look at the class's methods, since a new kind of component is often met in the middle of a frame.</summary>
    private static int Inspect(Type component)
    {
        var heard = 0;
        foreach (var method in component.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            if (
                method.DeclaringType != typeof(Component)
                && method.Name.StartsWith("On", StringComparison.Ordinal)
                && Enum.TryParse<Notice>(method.Name.AsSpan(2), out var notice)
                && Enum.IsDefined(notice)
                && method.Name.Length == 2 + $"{notice}".Length
            )
                heard |= 1 << (int)notice;
        }

        return heard;
    }
}
