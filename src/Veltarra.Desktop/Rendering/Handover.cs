using Veltarra.Desktop.Platform;

namespace Veltarra.Desktop.Rendering;

/// <summary>
/// Hands a software driver the triangles of a picture in parts. It sets them up on one thread and fills them in on all
/// the others, which would otherwise wait until the picture is done; and smaller parts are quicker to set up.
/// </summary>
internal sealed unsafe class Handover
{
    private const int TrianglesAtOnce = 5000;

    private readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)Sdl.GetGlFunction("glFlush");
    private readonly bool inParts;
    private int waiting;

    /// <param name="inParts">Not on a graphics card, which starts at once.</param>
    public Handover(bool inParts) => this.inParts = inParts;

    public void Add(int triangles)
    {
        waiting += triangles;
        if (waiting >= TrianglesAtOnce)
            Now();
    }

    public void Now()
    {
        waiting = 0;
        if (inParts)
            flush();
    }

    /// <summary>Hands over all that is left of a frame, on any device, so that it is under way before it is shown.</summary>
    public void EndOfFrame()
    {
        waiting = 0;
        flush();
    }
}
