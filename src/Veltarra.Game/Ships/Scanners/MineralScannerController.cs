namespace Veltarra.Game.Ships;

/// <summary>Sends out a wave that marks every asteroid in reach as scanned.</summary>
public sealed class MineralScannerController : AdditionalEquipmentControllerBase
{
    public required SoundSource _scanSound;
    public required ParticleEffect _vfx;

    /// <summary>The wave's scale for each unit of the scanner's radius.</summary>
    public float visualMultiplier = 0.25f;

    private MineralScannerData _data => (MineralScannerData)data;

    public override void Shoot()
    {
        StartCoolDown();
        Scan();
        RedrawButtons();
    }

    protected override void OnStarted()
    {
        _scanSound.Clip = _data.launchClip;
        _vfx.Placement.LocalScale *= _data.radius * visualMultiplier;
    }

    private void Scan()
    {
        _scanSound.Play();
        _vfx.Play();
        foreach (var collider in Probe.Sphere(Placement.Position, _data.radius, _data.layerMask))
        {
            if (collider.Get<Asteroid>() is not { } asteroid)
                continue;

            asteroid.EnoughScanningPower = _data.scanningPower >= asteroid.RequiredScanningPower;
            asteroid.SwitchScaned(true, _data.workingTime);
        }
    }
}
