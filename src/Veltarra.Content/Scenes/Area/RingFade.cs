namespace Veltarra.Content.Scenes;

/// <summary>
/// Fades a road's ring while it stands between the chase camera and the ship, as it does when a ride is left just past
/// a ring, so that the ring never hides the ship.
/// </summary>
internal sealed class RingFade(MeshRenderer ring, float radius) : Component
{
    private const float FaintAlpha = 0.15f;

    /// <summary>Of alpha, a second: quick enough to clear the view before the player looks for the ship.</summary>
    private const float FadeRate = 4;

    /// <summary>How far outside its rim the ring may pass the line of sight and still be faded.</summary>
    private const float Margin = 12;

    /// <summary>
    /// The chase camera trails high, so it passes close by the top of a ring that it flies through: what is that near is
    /// cleared away, or a faint pylon would fill the view like frosted glass.
    /// </summary>
    private const float ClearWithin = 40;

    protected override void OnFrame()
    {
        var alpha = Scalar.MoveTowards(ring.Alpha, HidesTheShip() ? FaintAlpha : 1, FadeRate * Clock.RealFrameTime);
        if (alpha == ring.Alpha)
            return;

        ring.Alpha = alpha;
        ring.IsBlended = alpha < 1;
        ring.ClearWithin = ClearWithin;
    }

    private bool HidesTheShip()
    {
        if (Camera.Main.OrNull() is not { } view || MissionManager.instance?.player.OrNull() is not { } pilot)
            return false;

        var eye = view.Placement.Position;
        var (sight, toRing) = (pilot.Placement.Position - eye, Placement.Position - eye);
        var along = Vector3.Dot(toRing, sight) / sight.LengthSquared();
        var aside = (toRing - sight * along).Length();
        return along is > 0 and < 1 && aside < radius + Margin;
    }
}
