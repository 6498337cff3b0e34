using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Graphics;
using Veltarra.Desktop.Platform;
using Xna = Microsoft.Xna.Framework;

namespace Veltarra.Desktop;

/// <summary>
/// A graphics device with no window, for tests, benchmarks and tools. A device belongs to the thread that made it and a
/// process can have only one such thread, so the work is handed over to it while the caller waits.
/// </summary>
public static class Offscreen
{
    private static readonly BlockingCollection<Task> Work = [];
    private static readonly Lazy<GraphicsDevice> Device = new(OpenDevice);
    private static readonly Thread Owner = StartOwner();

    public static T Run<T>(Func<GraphicsDevice, T> draw)
    {
        if (Thread.CurrentThread == Owner)
            return draw(Device.Value);

        var task = new Task<T>(() => draw(Device.Value));
        Work.Add(task);
        return task.GetAwaiter().GetResult();
    }

    public static void Run(Action<GraphicsDevice> draw) =>
        Run(device =>
        {
            draw(device);
            return true;
        });

    private static Thread StartOwner()
    {
        var thread = new Thread(() =>
        {
            foreach (var task in Work.GetConsumingEnumerable())
                task.RunSynchronously();
        })
        {
            Name = "Offscreen drawing",
            IsBackground = true,
        };
        thread.Start();
        return thread;
    }

    private static GraphicsDevice OpenDevice()
    {
        // Elsewhere that driver has no OpenGL, and the window that is never shown serves as well.
        if (OperatingSystem.IsLinux())
            Sdl.SetHint("SDL_VIDEODRIVER", "offscreen", Sdl.HintPriority.AboveEnvironment);

        var manager = new Xna.GraphicsDeviceManager(new Xna.Game()) { GraphicsProfile = GraphicsProfile.HiDef };
        ((Xna.IGraphicsDeviceManager)manager).CreateDevice();
        return manager.GraphicsDevice;
    }
}
