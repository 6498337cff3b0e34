/*
 * Draws a beam on orders from its controller and decides nothing about hits. StartFire and
 * StopFire switch the line and the muzzle effects, while SetFireInfo moves the line and runs the
 * end effects only during a hit.
 */
namespace Veltarra.Game.Ships;

/// <summary>The look of a beam: a line, with effects at its muzzle and where it strikes.</summary>
public sealed class Laser : Component
{
    public required LineRenderer beamLine;
    public required ParticleEffect[] startVFX;
    public required Placement endVFXPoint;
    public required ParticleEffect[] endVFX;

    private bool startVFXActive;
    private bool endVFXActive;

    public bool Active => beamLine.Enabled;

    public void StartFire()
    {
        beamLine.Enabled = true;
        SwitchVFX(startVFX, true, ref startVFXActive);
    }

    public void StopFire()
    {
        beamLine.Enabled = false;
        SwitchVFX(startVFX, false, ref startVFXActive);
        SwitchVFX(endVFX, false, ref endVFXActive);
    }

    public void SetFireInfo(Vector3 start, Vector3 end, bool hitting, Vector3 normal)
    {
        (beamLine.From, beamLine.To) = (start, end);
        SwitchVFX(endVFX, hitting, ref endVFXActive);
        // Without a hit the normal has no meaning, so the end point stays where it was.
        if (!hitting)
            return;

        endVFXPoint.Position = end;
        endVFXPoint.LookAlong(normal);
    }

    /// <summary>
    /// The flag lets SetFireInfo be called in every frame without starting effects that already
    /// play.
    /// </summary>
    private static void SwitchVFX(ParticleEffect[] effects, bool value, ref bool state)
    {
        if (state == value)
            return;

        state = value;
        effects.SetPlaying(value);
    }
}
