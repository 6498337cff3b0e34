namespace Veltarra.Game.Interface;

/// <summary>The way of a popup: straight up on game time, fading through the second half.</summary>
internal struct PopupFlight
{
    public float Timer { get; private set; }
    public Vector2 Moved { get; private set; }

    public void Advance(float speed, float duration, Group fading)
    {
        Timer += Clock.FrameTime;
        Moved += Vector2.UnitY * speed * Clock.FrameTime;
        if (Timer >= duration / 2)
            fading.Alpha = Scalar.MoveTowards(fading.Alpha, 0, Clock.FrameTime / (duration / 2));
    }
}
