using Veltarra.Content.Models;
using Veltarra.Content.Sounds;

namespace Veltarra.Content.Templates;

/// <summary>
/// Shows what happens to an asteroid. It turns slowly, shudders and sheds chips as it is mined, darkens while its veins
/// flare towards the break, and shimmers coldly when its armour stops a hit.
/// </summary>
public sealed class AsteroidLook(Asteroid asteroid, AsteroidModel model, int variant) : Component
{
    private const float Tilt = 9;
    private const float ShudderReach = 0.035f;
    private const float ShudderTime = 0.3f;
    private const float ShimmerTime = 0.35f;

    /// <summary>The share of its size that a rock loses before it breaks.</summary>
    private const float Erosion = 0.1f;

    private static readonly Color Scorched = Color.Hex(0xA08C84);
    private static readonly Color Deflecting = new(0.9f, 1.35f, 1.9f);

    /// <summary>In degrees a second, either way round.</summary>
    private readonly float spin = (2 + variant % 5) * (variant % 2 == 0 ? 1 : -1);
    private float shudder;
    private float shimmer;

    public required MeshRenderer Rock { get; init; }

    // Rocks come into view and leave it all the time, so their listeners are made only once.
    private Action<Asteroid> OnDropPiece => field ??= ShedChips;
    private Action OnAbsorb => field ??= Deflect;

    protected override void OnCreated() => Pose();

    protected override void OnEnabled()
    {
        asteroid.OnDropPiece += OnDropPiece;
        asteroid.OnAbsorbAllDamage.AddListener(OnAbsorb);
        Show();
    }

    protected override void OnDisabled()
    {
        asteroid.OnDropPiece -= OnDropPiece;
        asteroid.OnAbsorbAllDamage.RemoveListener(OnAbsorb);
        shudder = shimmer = 0;
    }

    protected override void OnFrame()
    {
        shudder = MathF.Max(0, shudder - Clock.FrameTime / ShudderTime);
        shimmer = MathF.Max(0, shimmer - Clock.FrameTime / ShimmerTime);
        Show();
    }

    private void Show()
    {
        var wear = asteroid.Wear;
        Rock.Color = Color.Lerp(Color.Lerp(Color.White, Scorched, wear), Deflecting, shimmer);
        Rock.GlowColor = Color.White * (1 + 1.2f * wear + 0.5f * shudder);
        Placement.LocalScale = new(1 - Erosion * wear);
        Pose();
    }

    private void Pose()
    {
        var time = Clock.Time;
        Placement.SetLocal(
            new Vector3(MathF.Sin(time * 71), 0, MathF.Sin(time * 59)) * (ShudderReach * shudder),
            Quaternion.Euler(Tilt * MathF.Sin(variant), variant * 47 + spin * time, Tilt * MathF.Cos(variant))
        );
    }

    private void ShedChips(Asteroid _)
    {
        // Pieces that come loose together share one puff.
        if (shudder == 1)
            return;

        shudder = 1;
        var middle = asteroid.Placement.Position;
        var towardsMiner = (MissionManager.Current.player.Placement.Position - middle).Normalized;
        var surface = middle + (towardsMiner + Vector3.Up * 0.4f).Normalized * asteroid.Placement.LocalScale.X;
        var crack = Effects.Chips(model.Stone, model.Ore).PlayOnceAt(surface).AddWorldSound(Sfx.RockHit);

        // The pitch climbs as the rock gives way.
        crack.Pitch = 0.85f + 0.45f * asteroid.Wear;
        crack.Play();
    }

    private void Deflect()
    {
        if (shimmer == 0)
            shimmer = 1;
    }
}
