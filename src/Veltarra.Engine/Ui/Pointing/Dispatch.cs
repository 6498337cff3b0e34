/*
 * Finds the object that handles a notice and delivers it there. Callers climb with Nearest, then
 * hand its result, which may be null, to Send.
 */
namespace Veltarra.Engine.Ui;

internal static class Dispatch
{
    /// <summary>The element itself or its nearest ancestor with such a handler.</summary>
    public static SceneObject? Nearest<T>(SceneObject? element)
    {
        for (; element is not null; element = element.Parent)
        {
            for (var i = 0; i < element.Components.Count; i++)
            {
                if (element.Components[i] is T and Component { IsRunning: true })
                    return element;
            }
        }

        return null;
    }

    public static void Send<T, TArgument>(SceneObject? target, TArgument argument, Action<T, TArgument> notice)
    {
        // Existence and count are read again on every pass, since a handler may destroy the target
        // or change its components.
        for (var i = 0; target.Exists() && i < target.Components.Count; i++)
        {
            // Being enabled is enough here, so a target hidden since the press still hears its
            // release.
            if (target.Components[i] is not ({ Enabled: true } and T handler))
                continue;

            try
            {
                notice(handler, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
