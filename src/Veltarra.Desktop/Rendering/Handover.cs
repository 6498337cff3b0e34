using Veltarra.Desktop.Platform;

namespace Veltarra.Desktop.Rendering;

/// <summary>
/// Hands a software driver the triangles of a picture in parts. It sets them up on one thread and fills them in on all
/// the others, which would otherwise wait until the picture is done; and smaller parts are quicker to set up.
/// </summary>
internal sealed unsafe class Handover
{
    private const int TrianglesAtOnce = 5000;

    private readonly delegate* unmanaged<void> flush;
    private int waiting;

    /// <param name="isNeeded">Not on a graphics card, which starts at once.</param>
    public Handover(bool isNeeded) => flush = isNeeded ? (delegate* unmanaged<void>)Sdl.GetGlFunction("glFlush") : null;

    public void Add(int triangles)
    {
        waiting += triangles;
        if (waiting >= TrianglesAtOnce)
            Now();
    }

    public void Now()
    {
        waiting = 0;
        if (flush != null)
            flush();
    }
}
