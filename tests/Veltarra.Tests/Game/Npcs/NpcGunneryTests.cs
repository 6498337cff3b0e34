namespace Veltarra.Tests.Game;

public sealed class NpcGunneryTests : AreaTest
{
    private const float Stretch = 3;

    /// <summary>Its own bolts fly along its aim, toward the target, and must not hide the target from it.</summary>
    [Theory]
    [InlineData(100)]
    [InlineData(300)]
    public void A_ship_attacking_a_still_target_fires_at_its_guns_rate(float distance)
    {
        MoveShipTo(OpenSpace);
        var pirate = NPCManager.Current.CreateNPC(
            new()
            {
                key = "Gunner",
                aIController = NPCManager.Current.aiControllers[0],
                shipCreateDatas = [AssetStore.Get<ShipCreateData>("PirateScout")],
            },
            FractionKeys.Pirate
        );
        pirate.SetWorldPosition(OpenSpace + Vector3.Forward * distance, -Vector3.Forward);

        // From so far, the chase would be given up before it began.
        pirate.SceneObject.GetInChildren<Attack>()!.distanceForMissTarget = 2 * distance;
        pirate.SetAttackTarget(Pilot);
        var shots = CountShots(pirate.shipController);
        while (shots.Count == 0 && Clock.Time < 60)
            RunAndHeal(1);
        RunAndHeal(Stretch);

        var gaps = shots.Zip(shots.Skip(1), (first, next) => next - first).ToList();
        var cooldown = 1 / Assert.IsType<BlasterController>(Assert.Single(pirate.shipController.Weapons)).RateOfFire;
        Assert.True(gaps.Count >= Stretch / cooldown - 1, $"{shots.Count} shots in {Stretch} s");
        Assert.True(
            gaps.Max() <= cooldown + Game.FrameTime + 1e-3f,
            $"Waited {string.Join(", ", gaps.Select(gap => $"{gap:F2}"))} s between shots"
        );
    }

    /// <summary>When each shot was paid for: a blaster draws its energy as it fires.</summary>
    private static List<float> CountShots(ShipController ship)
    {
        var (level, shots) = (1f, new List<float>());
        ship.Generator.OnEnergyChangedNormalized += now =>
        {
            if (now < level)
                shots.Add(Clock.Time);
            level = now;
        };
        return shots;
    }

    /// <summary>The target must outlive the fight.</summary>
    private void RunAndHeal(float seconds)
    {
        for (var second = 0f; second < seconds; second++)
        {
            Game.RunSeconds(MathF.Min(1, seconds - second));
            Ship.shipHealth.CurHealth = Ship.shipHealth.MaxHealth;
        }
    }
}
