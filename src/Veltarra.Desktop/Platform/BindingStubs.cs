using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Veltarra.Desktop.Platform;

/// <summary>
/// The framework binds the window's and the graphics driver's functions to delegates as the window and the device open,
/// and the runtime compiles a marshalling stub for each kind of delegate the first time one is bound: tens of
/// milliseconds on the main thread, with the compiler's own start. Bound first on a spare core, to a function that
/// nothing calls, the stubs are ready when the framework binds. A framework that names its bindings otherwise only
/// loses the head start.
/// </summary>
internal static unsafe class BindingStubs
{
    private static readonly string[] Bindings = ["Sdl", "MonoGame.OpenGL.GL"];

    public static void MakeAhead()
    {
        // Native code brings its stubs along.
        if (RuntimeFeature.IsDynamicCodeSupported)
            Task.Run(MakeAll);
    }

    [RequiresDynamicCode("Makes marshalling stubs.")]
    private static void MakeAll()
    {
        var framework = typeof(Microsoft.Xna.Framework.Game).Assembly;
        var uncalled = (nint)(delegate* unmanaged<void>)&Uncalled;
        foreach (var binding in Bindings.Select(name => framework.GetType(name)).OfType<Type>())
        {
            foreach (var kind in DelegatesWithin(binding))
            {
                // One that cannot be bound is left to the framework, which meets the fault itself.
                try
                {
                    Marshal.GetDelegateForFunctionPointer(uncalled, kind);
                }
                catch (Exception fault) when (fault is ArgumentException or NotSupportedException) { }
            }
        }
    }

    private static IEnumerable<Type> DelegatesWithin(Type type) =>
        type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic)
            .SelectMany(nested => DelegatesWithin(nested).Prepend(nested))
            .Where(nested => nested.IsSubclassOf(typeof(MulticastDelegate)) && !nested.ContainsGenericParameters);

    [UnmanagedCallersOnly]
    private static void Uncalled() { }
}
