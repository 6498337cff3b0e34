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

    private static int Inspect(Type component) =>
        Enum.GetValues<Notice>().Where(notice => Overrides(component, notice)).Sum(notice => 1 << (int)notice);

    private static bool Overrides(Type component, Notice notice) =>
        component
            .GetMember($"On{notice}", MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.DeclaringType != typeof(Component));
}
