/*
 * Fires real weapons in a running game and judges them by the hull that targets lose. Tests
 * usually arm the ship, which rebuilds it, place targets relative to it, fire for a set time and
 * then let shots land before reading the result. Changes to the record that decide how the ship is
 * built, such as its engine or type, must come before Arm.
 */
namespace Veltarra.Tests.Game;

public sealed class WeaponTests : ShipTest
{
    [Fact]
    public void The_guns_aim_at_the_nearest_thing_in_the_fan()
    {
        // The one beside is about 49 away, closer than the near target at 53, but some 66 degrees
        // off the bow and so outside the fan. The far one is dead ahead at 85.
        var (beside, far) = (Target(45, 20), Target(0, 85));
        Arm("Lance_3");
        // Ordered after the guns are built, so they have to notice targets that turn up later.
        var near = Target(-18, 50);

        FireFor(0.9f);

        Assert.Equal((0, 0), (HullLost(beside), HullLost(far)));
        Assert.Equal(AssetStore.Get<LaserData>("Lance_3").damage.Damage, HullLost(near), 0.01);
    }

    [Fact]
    public void A_laser_pays_for_whole_seconds_and_shows_only_while_it_is_fired()
    {
        Arm("Laser_1");
        var beam = Ship.SceneObject.GetInChildren<Laser>()!;
        var payments = CountPayments();

        FireFor(0.1f);
        Assert.True(beam.Active);
        Game.RunSeconds(0.3f);
        Assert.False(beam.Active);

        FireFor(0.5f);
        // A payment covers a second from the first shot, pauses included. So far 0.1 + 0.3 + 0.5 =
        // 0.9 seconds have passed, and the next burst takes it to 1.1, which costs a second
        // payment.
        Assert.Equal(1, payments());
        FireFor(0.2f);
        Assert.Equal(2, payments());
    }

    [Fact]
    public void A_blaster_keeps_its_rate_and_reuses_bullets_that_go_with_their_ship()
    {
        Arm("Blaster_1");
        var (blaster, target) = (AssetStore.Get<BlasterData>("Blaster_1"), Target(0, 70));
        // Counted before the first shot and with inactive ones, so firing that creates a bullet
        // instead of reusing one changes the number.
        var bullets = Stage.FindAll<KineticBullet>(includeInactive: true).Count;

        FireFor(2);
        // Lets the last bullets cover the 70 to the target.
        Game.RunSeconds(1);

        Assert.Equal((2 * blaster.RateOfFire * blaster.damage.Damage, 0), (HullLost(target), HullLost(Ship)));
        Assert.Equal(bullets, Stage.FindAll<KineticBullet>(includeInactive: true).Count);
        // A rebuilt ship brings its own bullets, so the count stays level only if those of the old
        // ship are gone.
        Refit();
        Assert.Equal(bullets, Stage.FindAll<KineticBullet>(includeInactive: true).Count);
    }

    [Fact]
    public void A_weapon_that_is_switched_off_or_short_of_energy_stays_silent()
    {
        Arm("Laser_1", "Blaster_1");
        var target = Target(0, 40);
        Record.weaponSlots.ForEach(slot => slot.isEnabled = false);
        FireFor(0.5f);

        Record.weaponSlots.ForEach(slot => slot.isEnabled = true);
        Ship.Generator.Energy = 0;
        FireFor(0.1f);
        Game.RunSeconds(0.5f);

        // One check covers both bursts, as damage from either would still show.
        Assert.Equal(0, HullLost(target));
    }

    [Theory]
    [InlineData("Lance_3", ParametersType.ChangeDamageByLaser)]
    [InlineData("Blaster_1", ParametersType.ChangeDamageByBlaster)]
    public void A_drawback_greater_than_the_damage_does_not_heal_the_target(string weapon, ParametersType drawback)
    {
        Arm(weapon);
        Record.micromodulesValues.ApplyModificators(new(drawback, -100));
        var (target, hits) = (Target(0, 40), 0);
        // Set below full so that healing would be visible, and before the listener is added so
        // that it can't count as a hit.
        target.shipHealth.CurHealth = 50;
        target.shipHealth.OnSetHealth += _ => hits++;

        FireFor(1);

        // Proves that shots landed; otherwise an unchanged hull would say nothing.
        Assert.NotEqual(0, hits);
        Assert.Equal(50, target.shipHealth.CurHealth);
    }

    [Fact]
    public void Unknown_equipment_is_left_out_and_the_rest_keeps_its_mounts()
    {
        Game.Log.Expect("Gone");
        Game.Log.Expect("Collector_1 lies in a slot");
        Record.MainEngine = new("Gone", isPreinstalled: false);
        Record.Generator = new("Gone", isPreinstalled: false);

        Arm("Gone", "Collector_1", "", "Laser_1");

        // The laser sits in the fourth slot and must hang on the fourth fire point, though the
        // three slots before it give no weapon.
        Assert.Same(Ship.firePoints[3], Assert.Single(Ship.Weapons).Placement.Parent);
        Assert.Equal(ShipCommonSettings.DefaultMainEngine.moveSpeed, Drive.SpeedForwardMove);
        Assert.Equal(ShipCommonSettings.DefaultGeneratorData.Energy, Ship.Generator.Energy);
    }

    [Fact]
    public void No_ship_shoots_itself_whichever_way_it_aims()
    {
        Record.Generator = new("ShipGenerator_5", isPreinstalled: false);
        foreach (var type in ShipsStorage.ShipDatas)
        {
            Record.key = type.key;
            // Builds the hull of the type just set, with four lances spread over its mounts.
            Arm("Lance_3", "Lance_3", "Lance_3", "Lance_3");
            foreach (var side in new[] { -1, 1 })
            {
                var target = Target(side * 18, 45);
                FireFor(0.1f);
                Game.RunSeconds(1);

                // All four beams together take 30, so one that is stopped by the ship's own hull
                // leaves the sum short.
                Assert.True(HullLost(target) == 30, $"Some beams of the {type.key} missed: {HullLost(target)}");
                // Removed at once, so that it can't draw the beams meant for the target on the
                // other side.
                target.SceneObject.Root.DestroyNow();
            }
        }
    }

    private static Func<int> CountPayments()
    {
        var (level, payments) = (1f, 0);
        // Only a fall in energy counts as a payment, and recharging just moves the level. The
        // right side is worked out in full before either variable changes, so now is compared with
        // the previous level.
        Ship.Generator.OnEnergyChangedNormalized += now => (payments, level) = (payments + (now < level ? 1 : 0), now);
        return () => payments;
    }
}
