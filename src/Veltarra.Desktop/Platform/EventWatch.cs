using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Veltarra.Desktop.Platform;

/// <summary>Queues the window's events as they come. Polling would miss a press and release within one frame.</summary>
internal sealed unsafe class EventWatch : IDisposable
{
    private readonly ConcurrentQueue<SdlEvent> events = new();
    private readonly delegate* unmanaged<nint, SdlEvent*, int> callback = &Receive;
    private GCHandle<EventWatch> self;

    public EventWatch()
    {
        self = new GCHandle<EventWatch>(this);
        Sdl.AddEventWatch(callback, GCHandle<EventWatch>.ToIntPtr(self));
    }

    public bool TryTake(out SdlEvent next) => events.TryDequeue(out next);

    /// <summary>Sleeps until something happens to the window, or the time is up.</summary>
    public static void Await(int milliseconds) => Sdl.WaitForEvent(null, milliseconds);

    public void Dispose()
    {
        Sdl.RemoveEventWatch(callback, GCHandle<EventWatch>.ToIntPtr(self));
        self.Dispose();
    }

    [UnmanagedCallersOnly]
    private static int Receive(nint context, SdlEvent* received)
    {
        GCHandle<EventWatch>.FromIntPtr(context).Target.events.Enqueue(*received);
        return 0;
    }
}
