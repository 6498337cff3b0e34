/*
 * Shrinks the marker on a press and starts a countdown on release, at whose end OnFrame restores
 * the full size. Resize serves both changes and calls off a countdown that is still running.
 */
namespace Veltarra.Game.Interface;

/// <summary>A marker that follows the pointer, and shrinks while it is pressed and for a moment after.</summary>
public sealed class ClickPointer : Component
{
    public required UiRect pointer;
    public float hideDelay = 0.25f;
    public bool dontDEstroyOnLoad;
    public float scaleMultiplier = 0.7f;

    private float timer;
    private bool needHide;

    protected override void OnCreated()
    {
        if (dontDEstroyOnLoad)
            SceneObject.Root.MakePersistent();
    }

    protected override void OnFrame()
    {
        if (Pointer.WasPressed)
            Resize(scaleMultiplier);
        if (Pointer.WasReleased)
            (needHide, timer) = (true, hideDelay);
        // A press moves the marker even while its object is inactive; otherwise it follows only
        // while active.
        if (Pointer.WasPressed || pointer.SceneObject.IsActiveSelf)
            pointer.ScreenPosition = Pointer.Position;
        if (!needHide)
            return;

        timer -= Clock.FrameTime;
        if (timer <= 0)
            Resize(1);
    }

    private void Resize(float scale)
    {
        pointer.Placement.LocalScale = new Vector3(scale);
        // A new press within the delay therefore keeps the marker small until the next release.
        needHide = false;
    }
}
