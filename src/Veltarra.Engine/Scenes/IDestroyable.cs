using System.Diagnostics.CodeAnalysis;

namespace Veltarra.Engine.Scenes;

/// <summary>Something that lives in a scene. Every interface that components implement should extend this one.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>A destroyed object counts as none, so references into a scene are tested with these, not against null.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing)
        where T : class, IDestroyable => thing.Exists() ? thing : null;
}
