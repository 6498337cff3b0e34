/*
 * Keeps a ship's hull and wakes in step with its controller. OnCreated makes one clear wake for
 * each exhaust and subscribes to damage; Flinch starts a countdown that OnFrame turns into a
 * fading tint. Wear swaps the mesh and stores the flame colour, which the wakes take up at the
 * next visible frame.
 */
using Veltarra.Content.Models;

namespace Veltarra.Content.Templates;

/// <summary>What a ship shows of its state: its livery, wakes that grow with speed, and a flinch when it is hit.</summary>
public sealed class ShipLook(ShipModel model, ShipController ship, SoundSource hitSound) : Component
{
    private const float FlinchTime = 0.25f;

    /// <summary>The speed at which the wakes are brightest.</summary>
    private const float FastSpeed = 130;

    private static readonly Color Hurt = Color.Hex(0xFF5A48);

    private Color flame = ShipModel.FlameOf(Livery.Player);
    private Trail[] wakes = [];
    private float flinch;

    private MeshRenderer Hull => field ??= Require<MeshRenderer>();

    public void Wear(Livery livery)
    {
        flame = ShipModel.FlameOf(livery);
        Hull.Mesh = model.In(livery).Mesh;
    }

    protected override void OnCreated()
    {
        wakes =
        [
            .. model.Exhausts.Select(exhaust =>
                SceneObject.AddEffect(Effects.Wake(Color.Clear, 2.4f * exhaust.Radius), exhaust.Position)
            ),
        ];
        ship.shipHealth.OnGetDamage += Flinch;
    }

    protected override void OnFrame()
    {
        if (flinch > 0)
        {
            flinch -= Clock.FrameTime;
            // With 0.15 of the 0.25 seconds left, the tint is 0.6 of the way to Hurt. The hull's
            // own alpha is put back, since the wakes below fade by it as well.
            Hull.Color = Color.Lerp(Color.White, Hurt, flinch / FlinchTime).WithAlpha(Hull.Alpha);
        }

        // This comes after the flinch, so a hit taken out of sight still runs out.
        if (!ship.IsVisible)
            return;

        // A speed of 65 is half of FastSpeed and gives a strength of 0.3.
        var strength = 0.6f * Scalar.InverseLerp(0, FastSpeed, ship.engine.EvaluatedSpeedMove);
        foreach (var wake in wakes)
            wake.Color = flame.WithAlpha(strength * Hull.Alpha);
    }

    private void Flinch(IShooter? shooter, float damage)
    {
        flinch = FlinchTime;
        hitSound.Pitch = Rng.Range(0.9f, 1.15f);
        hitSound.Play();
    }
}
