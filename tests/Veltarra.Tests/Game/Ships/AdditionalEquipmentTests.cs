/*
 * Checks the devices fitted in a ship's item and drone slots: shields, rockets, drillers, drones
 * and scanners. Fit writes the slots into the ship's record and has the mission build the ship
 * anew, and the tests then fire the returned controllers. Effects are read as health lost, by the
 * ship through HullLostTo or by targets made with Dummy, or from the labels a scan leaves behind.
 * Each test starts with the ship in OpenSpace.
 */
namespace Veltarra.Tests.Game;

public sealed class AdditionalEquipmentTests : AreaTest
{
    public AdditionalEquipmentTests() => MoveShipTo(OpenSpace);

    /// <summary>
    /// With both shields up a hit of 10 costs nothing. After nine seconds both have run out, and
    /// the hull must take the full 10 again, neither more nor less.
    /// </summary>
    [Fact]
    public void Overlapping_shields_give_back_only_what_they_took()
    {
        Fit("Shield_1", "Shield_5").ForEach(shield => shield.Shoot());
        Assert.Equal(0, HullLostTo(10));

        Game.RunSeconds(9);
        Assert.Equal(10, HullLostTo(10), 0.001f);
    }

    /// <summary>
    /// A hit of 10 costs the hull 4.5, so the shield takes 5.5. Of its durability of 7 that leaves
    /// 1.5, enough to stay up for a second hit, which is still reduced in full. The third finds no
    /// shield, and firing it again does not bring it back.
    /// </summary>
    [Fact]
    public void A_shield_that_is_worn_out_stays_down_for_the_trip()
    {
        AssetStore.Get<EnergyShieldData>("Shield_1").durability = 7;
        var shield = Fit("Shield_1")[0];
        shield.Shoot();
        // The three hits are evaluated from left to right, each on the shield as the one before
        // left it.
        Assert.Equal(
            [4.5f, 4.5f, 10],
            [HullLostTo(10), HullLostTo(10), HullLostTo(10)],
            (a, b) => MathF.Abs(a - b) < 0.001f
        );

        shield.Shoot();
        Assert.Equal(10, HullLostTo(10), 0.001f);
    }

    [Fact]
    public void A_refit_leaves_the_old_timer_running_beside_the_new_and_is_not_blocked_by_one_below_zero()
    {
        Fit("Shield_1", "Scanner_1")[0].Shoot();
        var slots = Info.CurrentShip.itemSlots;
        // A timer that ended just below zero must settle at exactly 0, or the device would count
        // as still cooling down.
        slots[1].cooldown = -0.01f;
        Mission.ChangePlayerShip();
        Game.RunSeconds(4);

        Assert.Equal(16, slots[0].cooldown, 0.1f);
        Assert.Equal(0, slots[1].cooldown);
    }

    [Fact]
    public void A_blast_weakens_with_distance_and_hurts_each_target_once()
    {
        var launcher = Fit("RocketLauncher_1")[0];
        var wall = Ship.additionalWeaponFirePoint.Position + Ship.Placement.Forward * 60;
        // The wall has three colliders in the same place, so a blast counted per collider would
        // take about 90, not 30.
        var struck = Dummy(wall, radius: 9.5f, colliders: 3);
        // The rocket bursts at the wall's near face, 9.5 before its centre. From there this
        // target's centre is about 21 away and its surface about 18, where only 6 damage is left.
        var atTheRim = Dummy(wall + Ship.Placement.Right * 19, radius: 3);
        var beyond = Dummy(wall + Ship.Placement.Right * 40, radius: 3);
        launcher.Shoot();
        Game.RunSeconds(1);

        Assert.Equal(30, struck.Lost, 5f);
        Assert.Equal(6, atTheRim.Lost, 0.01f);
        Assert.Equal(0, beyond.Lost);
    }

    [Fact]
    public void A_rocket_that_misses_is_cleared_away()
    {
        Fit("RocketLauncher_1")[0].Shoot();
        var rocket = Stage.FindAll<Rocket>().Single();
        Game.RunSeconds(4);
        Assert.False(rocket.Exists());
    }

    [Fact]
    public void A_driller_goes_from_the_nearest_target_to_the_next()
    {
        // This target is 30 away and the other about 70, in different directions, so the driller
        // has to turn to a new one after the first dies.
        var near = Dummy(OpenSpace - Vector3.Forward * 30, health: 20, layer: Layers.Asteroids);
        var far = Dummy(OpenSpace + new Vector3(70, 2, 0), health: 20, layer: Layers.Asteroids);
        Fit("Driller_1")[0].Shoot();
        Game.RunSeconds(3.5f);
        Assert.Equal((true, 0), (near.isDead, far.Lost));

        Game.RunSeconds(6);
        Assert.True(far.isDead);
    }

    [Theory]
    [InlineData("MiningDrone_1", false), InlineData("CombatDrone_1", true)]
    public void A_drone_fires_at_the_nearest_of_its_kind_on_its_own_side(string key, bool hunts)
    {
        var (kind, other) = hunts ? (Layers.NPC, Layers.Asteroids) : (Layers.Asteroids, Layers.NPC);
        TestTarget At(float x, float z, Layer layer) => Dummy(Ship.Placement.ToWorldPoint(new(x, 0, z)), layer: layer);
        // Just the first may be hit, at 45 to the right. The second is farther, about 67; the
        // third is nearer, at 25, but on the left; the fourth is nearer, at about 32, but of the
        // other kind.
        TestTarget[] targets = [At(45, 0, kind), At(50, 45, kind), At(-25, 0, kind), At(25, -20, other)];
        Info.CurrentShip.droneSlots[0].itemKey = key;
        Mission.ChangePlayerShip();
        Game.RunSeconds(2);

        Assert.Equal([true, false, false, false], targets.Select(target => target.Lost > 0));
    }

    [Fact]
    public void A_weak_scanner_labels_a_rock_as_unknown()
    {
        var scanner = Fit("Scanner_1")[0];
        // Picks a rock that needs a scanning power of 3, more than this scanner has. Moving the
        // scanner onto it and cutting the radius to 1 keeps other rocks out of the scan, so there
        // is one label.
        var rock = Stage.FindAll<Asteroid>().First(asteroid => asteroid.RequiredScanningPower == 3);
        scanner.Placement.Position = rock.Placement.Position;
        AssetStore.Get<MineralScannerData>("Scanner_1").radius = 1;
        scanner.Shoot();

        var label = Stage.FindAll<ScannedAsteroidHud>().Single();
        Assert.Equal((true, false), (label._unknownResource.IsActive, label.container.SceneObject.IsActive));
    }

    [Fact]
    public void A_label_opens_only_as_far_as_its_last_step_takes_it()
    {
        var scanner = Fit("Scanner_1")[0];
        var rock = Stage.FindAll<Asteroid>().First();
        scanner.Placement.Position = rock.Placement.Position;
        AssetStore.Get<MineralScannerData>("Scanner_1").radius = 1;
        // Long frames make the steps coarse: the last one lies at 0.2 of 0.25 seconds, which gives
        // a scale of 0.8. Six frames run well past the end, so the label is at rest when measured.
        Game.FrameTime = 0.1f;
        scanner.Shoot();
        Game.RunFrames(6);

        // Steps at 0, 0.1 and 0.2 of its quarter second; the next would be past its end.
        var label = Stage.FindAll<ScannedAsteroidHud>().Single();
        Assert.Equal(0.8f, label.container.Placement.LocalScale.X, 0.001f);
    }

    private static TestTarget Dummy(
        Vector3 position,
        float radius = 6,
        int colliders = 1,
        float health = 1000,
        Layer? layer = null
    )
    {
        var dummy = new SceneObject("Dummy") { Layer = layer ?? Layers.NPC };
        dummy.Placement.Position = position;
        for (var i = 0; i < colliders; i++)
            dummy.Add(new SphereCollider { Radius = radius });
        // A dead dummy is switched off, so that devices looking for a target no longer find it.
        dummy.Add(new TestTarget(health)).DeadEvent.AddListener(_ => dummy.SetActive(false));
        // The object joins the stage last, when its position, colliders and health are already
        // set.
        return Stage.Add(dummy).Require<TestTarget>();
    }

    private List<AdditionalEquipmentControllerBase> Fit(params string[] keys)
    {
        // Replaces the whole set of item slots. The ship is rebuilt from the record, so
        // controllers from an earlier call no longer belong to the current ship.
        Info.CurrentShip.itemSlots = [.. keys.Select(key => new AdditionalEquipmentSaveData { itemKey = key })];
        Mission.ChangePlayerShip();
        Game.RunFrames(2);
        return [.. Ship.ShipItems.OfType<AdditionalEquipmentControllerBase>()];
    }

    private float HullLostTo(float damage)
    {
        var before = Ship.shipHealth.CurHealth;
        Ship.shipHealth.SetDamage(damage, 0, DamageType.combat, null);
        // Two frames pass before the health is read, so successive calls also move the game's time
        // on a little.
        Game.RunFrames(2);
        return before - Ship.shipHealth.CurHealth;
    }

    private sealed class TestTarget(float health) : BaseHealth
    {
        public override float MaxHealth { get; } = health;
        public override float CurHealth { get; set; } = health;
        public float Lost => MaxHealth - CurHealth;
    }
}
